/*
 * Runs the character's idle fidgets, blinks and blissful squint, all judged from the animator's
 * base layer. OnFrame counts idle loops and asks CharacterAnimationManager for a fidget once
 * enough have passed. OnLateFrame then writes the eye heights, Blink first and ScaleEyes over it,
 * and last the pupils, which are sized against their parents' scale of that same frame. Blink and
 * ScaleEyes both work on Openness, each keeping its own copy of the height to return to. Tools
 * allow the squint through needToScaleEyesOnEmotion, which ScaleEyes clears in a frame without
 * bliss.
 */
namespace Mervo.Game.Core.Character;

/// <summary>The character's small signs of life: it blinks, narrows its eyes in bliss, and now and then fidgets.</summary>
public sealed partial class CharacterAnimationHandler : Behaviour, ISingleton
{
    private const float SqueezedEye = 0.4f;

    public required Animator animator;
    public bool sitting;

    /// <summary>What is squashed to blink.</summary>
    public required Node leftEye;
    public required Node rightEye;

    /// <summary>The pupils, which keep their size in the world.</summary>
    public Node? leftEyeBall;
    public Node? rightEyeBall;

    /// <summary>
    /// Seconds for a whole blink, half of it closing and half opening.
    /// </summary>
    public float timeForEyesFlipping = 0.25f;
    public float minimumTimeBeetweenEyesFlipping = 2;
    public float maximumTimeBeetweenEyesFlipping = 5;

    /// <summary>Renewed by a tool for as long as it gives pleasure.</summary>
    public bool needToScaleEyesOnEmotion = true;
    public float timeToOpenEyes = 0.2f;

    public int maxIdle0InARow = 7;

    private Vector3 leftEyeStartScale;
    private Vector3 rightEyeStartScale;

    private float acctualTimeBeetweenEyesFlipping;
    private float timerBeetweenEyesFlipping;
    private Vector2 opennessBeforeBlink;

    private float timerToMakeEyesScale;
    private float timerToOpenEyes;
    private Vector2 opennessBeforeSqueeze;
    /// <summary>
    /// Null when there is no squint to undo, otherwise the narrowest height reached, from which the
    /// eyes reopen.
    /// </summary>
    private Vector2? squeezedOpenness;

    private int lastLoop;
    private int howManyIdle0InARow;

    private AnimatorLayer State => animator.Base;

    private bool IsInBliss =>
        State.IsInOrFadingTo(Emotion.SmileLoop) || State.IsInOrFadingTo(Emotion.DogTongue) || State.IsInOrFadingTo(Emotion.Miau);

    /// <summary>The height of the left and the right eye, 1 when open as usual.</summary>
    private Vector2 Openness
    {
        get => new(leftEye.LocalScale.Y, rightEye.LocalScale.Y);
        set => (leftEye.LocalScale, rightEye.LocalScale) =
            (leftEye.LocalScale.WithY(value.X), rightEye.LocalScale.WithY(value.Y));
    }

    /// <summary>Takes the pupils' present size, multiplied or divided by a factor, as the one to keep.</summary>
    public void SetStartScaleForEyes(float mult, bool isMultiply)
    {
        if (leftEyeBall is not null && rightEyeBall is not null)
        {
            // With isMultiply false a mult of 2 gives a factor of 0.5, so mult must not be 0 then.
            // Only the size to keep changes here; the pupils take it on in OnLateFrame.
            float factor = isMultiply ? mult : 1 / mult;
            (leftEyeStartScale, rightEyeStartScale) = (leftEyeBall.WorldScale * factor, rightEyeBall.WorldScale * factor);
        }
    }

    protected override void OnStart()
    {
        DrawNextBlink();
        // The pupils must be found before SetStartScaleForEyes measures them. Nodes already set
        // stay in use if the search finds nothing.
        leftEyeBall = Node.Find(CharacterEyesFollow.LeftPupil) ?? leftEyeBall;
        rightEyeBall = Node.Find(CharacterEyesFollow.RightPupil) ?? rightEyeBall;
        SetStartScaleForEyes(1, true);
    }

    protected override void OnFrame()
    {
        RandomIdleAnimations();
        ShowEyelids();
    }

    protected override void OnLateFrame()
    {
        Blink();
        ScaleEyes();
        if (leftEyeBall is not null && rightEyeBall is not null)
        {
            // Dividing cancels the parent's scale: under a parent at 0.5 the local scale doubles.
            leftEyeBall.LocalScale = leftEyeStartScale / (leftEyeBall.Parent?.WorldScale ?? Vector3.One);
            rightEyeBall.LocalScale = rightEyeStartScale / (rightEyeBall.Parent?.WorldScale ?? Vector3.One);
        }
    }

    private void RandomIdleAnimations()
    {
        // A missing InAirChecker ends the method just as a touch does. The loop count is kept in
        // both cases.
        if (InAirChecker.instance is not { isTouchingSomethingNow: false })
        {
            return;
        }

        // An emotion that is fading in must not be talked over by a fidget.
        if (State.Current != Emotion.Idle || State.IsFading)
        {
            howManyIdle0InARow = 0;
            return;
        }

        // The whole part counts finished loops, so going from 2.9 to 3.1 turns 2 into 3 and calls
        // Randomize once.
        int loop = (int)State.NormalisedTime;
        if (loop != lastLoop)
        {
            lastLoop = loop;
            Randomize();
        }
    }

    private void Randomize()
    {
        // With a limit of 7, seven loop changes are only counted and the eighth brings the fidget.
        if (howManyIdle0InARow < maxIdle0InARow)
        {
            howManyIdle0InARow++;
            return;
        }

        // A sitting character's count stays at the limit here, and is cleared by
        // RandomIdleAnimations once the idle state is left or fading.
        howManyIdle0InARow = sitting ? howManyIdle0InARow : 0;
        CharacterAnimationManager.instance?.MakeIdle2(CharacterAnimationManager.Fade, true);
    }

    private void Blink()
    {
        timerBeetweenEyesFlipping = State.Current == Emotion.Idle ? timerBeetweenEyesFlipping + Clock.Delta : 0;
        float intoBlink = timerBeetweenEyesFlipping - acctualTimeBeetweenEyesFlipping;
        if (intoBlink < 0)
        {
            opennessBeforeBlink = Openness;
        }
        else if (intoBlink <= timeForEyesFlipping)
        {
            // With 0.25 seconds the factor is 1 at the start, 0 after 0.125 and 1 again at the
            // end.
            Openness = opennessBeforeBlink * MathF.Abs(1 - 2 * intoBlink / timeForEyesFlipping);
        }
        else
        {
            // A frame can step past the end of the blink, so the full height is put back before
            // the next wait is drawn.
            Openness = opennessBeforeBlink;
            DrawNextBlink();
        }
    }

    private void DrawNextBlink() => (timerBeetweenEyesFlipping, acctualTimeBeetweenEyesFlipping) =
        (0, Dice.Between(minimumTimeBeetweenEyesFlipping, maximumTimeBeetweenEyesFlipping));

    private void ScaleEyes()
    {
        if (needToScaleEyesOnEmotion && IsInBliss)
        {
            Squeeze();
            return;
        }

        if (needToScaleEyesOnEmotion)
        {
            (needToScaleEyesOnEmotion, opennessBeforeSqueeze, timerToMakeEyesScale) = (false, Openness, 0);
        }

        if (squeezedOpenness is { } squeezed)
        {
            timerToOpenEyes += Clock.Delta;
            Openness = Vector2.Lerp(squeezed, opennessBeforeSqueeze, Maths.Progress(timerToOpenEyes, timeToOpenEyes));
            // The last step is written to Openness before null ends the reopening.
            squeezedOpenness = timerToOpenEyes < timeToOpenEyes ? squeezed : null;
        }
    }

    private void Squeeze()
    {
        timerToMakeEyesScale += Clock.Delta;
        float progress = Maths.Progress(timerToMakeEyesScale, State.Length / 2);
        var narrowed = Vector2.Lerp(opennessBeforeSqueeze, new Vector2(SqueezedEye), progress);
        // Taking the smaller height keeps the eyes from springing open when a new squint starts
        // before the last has been undone. At progress 0.5 an eye of height 1 narrows to 0.7.
        squeezedOpenness = Openness = Vector2.Min(narrowed, squeezedOpenness ?? narrowed);
        timerToOpenEyes = 0;
    }
}
