namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A button of the machine. When its turn comes it pulses until it is pressed, and stays lit while it works.</summary>
public abstract class WashingMashineButtons : Behaviour, TouchableInterface
{
    private const float ShrinkingSpeed = 5;

    /// <summary>Sounds at the top of each pulse.</summary>
    public Sound? bypSound;

    /// <summary>Loops while the button's step runs.</summary>
    public Sound? actionSound;
    public Vector3 maxButtonScale;

    /// <summary>The button's light.</summary>
    public required Sprite activeSpriteRenderer;

    /// <summary>Half a pulse, in seconds.</summary>
    public float timeToScale = 0.5f;

    /// <summary>Bubbles or steam, for as long as the step sounds.</summary>
    public Emitter[] actionParticles = [];

    private readonly ScrubLoop actionLoop;
    private Vector3 minButtonScale;
    private float timerToScale;
    private bool raise = true;
    private bool startToIndicate;

    protected WashingMashineButtons() => actionLoop = new ScrubLoop(this);

    public bool isInActionNow { get; protected set; }

    /// <summary>It pulses, and only then does a press start anything.</summary>
    public bool needToActivateButtonReminder { get; private set; }

    public void MouseDown(Vector2 position)
    {
        InAirChecker.instance?.isTouchingUIElement = true;
        if (needToActivateButtonReminder)
        {
            (isInActionNow, needToActivateButtonReminder) = (true, false);
            ShowAction(true);
            StartAction();
        }
    }

    public void MouseUp(Vector2 position) => InAirChecker.instance?.isTouchingUIElement = false;

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        SoundSetUp.Check(actionSound);
        (minButtonScale, activeSpriteRenderer.Alpha) = (Node.LocalScale, 0);
        ShowAction(false);
    }

    protected override void OnFrame()
    {
        CheckSceneStates();
        if (needToActivateButtonReminder)
        {
            ButtonReminder();
        }
        else
        {
            Rest();
        }

        if (isInActionNow && WashingSceneStates.instance is { } states)
        {
            Act(states);
        }
    }

    /// <summary>Whether the steps before this button's are done.</summary>
    protected abstract bool IsDue(WashingSceneStates states);

    protected virtual void StartAction() { }

    /// <summary>One frame of the button's step, which ends by clearing <see cref="isInActionNow"/>.</summary>
    protected abstract void Act(WashingSceneStates states);

    /// <summary>Starts or stops the step's sound and particles.</summary>
    protected void ShowAction(bool running)
    {
        foreach (var particles in actionParticles)
        {
            particles.Emitting = running;
        }

        if (running)
        {
            actionLoop.Start(actionSound);
        }
        else
        {
            actionLoop.StopNow();
        }
    }

    private void CheckSceneStates()
    {
        if (!startToIndicate && WashingSceneStates.instance is { } states && IsDue(states))
        {
            startToIndicate = needToActivateButtonReminder = true;
        }
    }

    private void ButtonReminder()
    {
        timerToScale += Clock.Delta;
        float progress = Maths.Progress(timerToScale, timeToScale);
        float swell = raise ? progress : 1 - progress;
        Node.LocalScale = Maths.Lerp(minButtonScale, maxButtonScale, swell);
        activeSpriteRenderer.Alpha = Maths.SmoothStep(swell);
        if (timerToScale >= timeToScale)
        {
            AudioPlayer.instance?.PlayOneShot(raise ? bypSound : null, 0);
            (timerToScale, raise) = (0, !raise);
        }
    }

    private void Rest()
    {
        timerToScale += isInActionNow ? Clock.Delta : 0;
        activeSpriteRenderer.Alpha = isInActionNow ? Maths.SmoothStep(Maths.Progress(timerToScale, timeToScale)) : 0;
        Node.LocalScale = Maths.MoveTowards(Node.LocalScale, minButtonScale, ShrinkingSpeed * Clock.Delta);
    }
}
