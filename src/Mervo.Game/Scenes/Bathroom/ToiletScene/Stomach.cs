/*
 * Runs the part of the scene before the paper, as a cycle of awaited presses. MouseDown takes a
 * press and starts the pee or a push, and OnFrame then runs FinishPee or FinishPush until the next
 * press may come. The flag playReminderAnimation links them: a press clears it, and the finishing
 * methods set it again. When the last needed push has sounded, FinishPush moves the shared toilet
 * state on to Paper.
 */
namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The growling tummy. The first press makes the character pee, and each further one makes it push.</summary>
public sealed class Stomach : Behaviour, TouchableInterface
{
    private const float Fade = CharacterAnimationManager.Fade;
    private const float SlowFade = 0.5f;
    private const float FirstGrowlAfter = 1;
    private const float ShrinkingSpeed = 50;
    private const float PeeShareOfClip = 1 / 3f;

    public readonly Pulse pulse = new();

    public Sound? stomachGrowling;
    public Sound? pooDropBig;

    /// <summary>The hint that shows while a press is awaited.</summary>
    public required Picture sprite;

    /// <summary>The presses needed after the first. No more than the scene has push sounds.</summary>
    public int pressCount;
    public float timeToShit = 1.5f;
    public float stomachReminterTime = 7;

    private readonly ScrubLoop trickle;
    private Sprite spriteRenderer = null!;
    private int pressCounter;
    private float soundTimer;
    private float timeOfCurrentSound;
    private float timerToShit;
    private float timerToPee;
    private float stomachReminderTimer;
    private bool donePeeing;

    public Stomach() => trickle = new ScrubLoop(this);

    /// <summary>A press is awaited.</summary>
    public bool playReminderAnimation { get; private set; } = true;

    private static CharacterAnimationManager? Emotions => CharacterAnimationManager.instance;

    private static Sound[] PushSounds => SceneSounds.instance?.stomachPushSounds ?? [];

    /// <summary>
    /// False before the first push, as both values are 0.
    /// </summary>
    private bool IsPushSounding => soundTimer < timeOfCurrentSound;

    public void MouseDown(Vector2 position)
    {
        if (!playReminderAnimation)
        {
            return;
        }

        // Further presses are ignored until FinishPee or FinishPush sets this again, so one push
        // cannot be counted twice.
        playReminderAnimation = false;
        if (donePeeing)
        {
            Push();
        }
        else
        {
            Emotions?.MakePeeLOOP(Fade, true);
            trickle.Start(SceneSounds.instance?.pee);
        }
    }

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        SoundSetUp.Check(Node, stomachGrowling, pooDropBig, PushSounds.FirstOrDefault());
        spriteRenderer = Node.Need<Sprite>();
        // With the preset 7 seconds the timer starts at 6, so the first growl comes after 1
        // second.
        stomachReminderTimer = stomachReminterTime - FirstGrowlAfter;
        pulse.minScale = Node.LocalScale;
    }

    protected override void OnFrame()
    {
        Growl();
        if (donePeeing)
        {
            FinishPush();
        }
        else if (!playReminderAnimation)
        {
            FinishPee();
        }

        ShowHint();
    }

    protected override void OnDisable() => trickle.StopNow();

    private void Push()
    {
        if (PushSounds is { Length: > 0 } clips)
        {
            // Keeps the index within the clips. With 3 clips the counter runs 1, 2, 3, 1 after
            // each press, so it could never equal a pressCount of 4.
            pressCounter %= clips.Length;
            timeOfCurrentSound = clips[pressCounter].Length;
            AudioPlayer.instance?.PlayOneShot(clips[pressCounter], 0);
            After(timeOfCurrentSound, () => AudioPlayer.Effect(pooDropBig));
        }

        pressCounter++;
        // Both timers start over, or time left from the previous push would cut this one short.
        soundTimer = timerToShit = 0;
        Emotions?.MakeShitLOOP(Fade, true);
    }

    private void Growl()
    {
        // The timer stands still while a push sounds, since time is added only when the earlier
        // tests pass.
        if (!CurrentToiletState.IsToiletUsed && !IsPushSounding && (stomachReminderTimer += Clock.Delta) >= stomachReminterTime)
        {
            stomachReminderTimer = 0;
            AudioPlayer.instance?.PlayOneShot(stomachGrowling, 0);
        }
    }

    private void FinishPee()
    {
        timerToPee += Clock.Delta;
        // A clip of 6 seconds gives 2 seconds of pee. Without a clip the length counts as 0, and
        // the next frame ends it.
        if (timerToPee >= (SceneSounds.instance?.pee?.Length ?? 0) * PeeShareOfClip)
        {
            trickle.StopNow();
            Emotions?.MakeIdle(SlowFade, true);
            Emotions?.MakeSmile(SlowFade, true);
            playReminderAnimation = donePeeing = true;
        }
    }

    private void FinishPush()
    {
        soundTimer += Clock.Delta;
        // With a pressCount of 0 this already holds on the first frame after the pee.
        if (pressCounter == pressCount && !IsPushSounding)
        {
            CurrentToiletState.instance?.state = CurrentToiletState.stateEnum.Paper;
        }

        if (Emotions?.IsShittingLOOP() != true)
        {
            // The next press has to wait for both the pushing animation and its sound to be over.
            playReminderAnimation |= !IsPushSounding;
        }
        else if ((timerToShit += Clock.Delta) >= timeToShit)
        {
            timerToShit = 0;
            Emotions.MakeSmile(SlowFade, true);
        }

        if (CurrentToiletState.IsToiletUsed && Emotions?.IsStomachBig() == true)
        {
            Emotions.MakeStomachSmall();
        }
    }

    private void ShowHint()
    {
        // Once enough pushes are counted the picture stays away, even though presses are still
        // accepted.
        bool needsPress = !donePeeing || (pressCounter < pressCount && !CurrentToiletState.IsToiletUsed);
        spriteRenderer.Picture = playReminderAnimation && needsPress ? sprite : null;
        // The pulse may be stopped at any size, so the scale glides back to the one stored at the
        // start.
        Node.LocalScale = playReminderAnimation
            ? pulse.Step()
            : Maths.MoveTowards(Node.LocalScale, pulse.minScale, ShrinkingSpeed * Clock.Delta);
    }
}
