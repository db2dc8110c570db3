/*
 * Plays one flash each time its node is activated: OnEnable shrinks the star to nothing and starts
 * Blink, which waits, grows it with a sound, holds it and shrinks it again, while OnFrame keeps it
 * turning.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A star that flashes once on the clean teeth when its node is activated.</summary>
public sealed class TeethBlinkStar : Behaviour
{
    public Sound? teethBlink;
    public float delayStartAfter;
    public float timeToScaleUp;
    public float timeToShow;
    public float timeToScaleDown;
    public Vector3 maximumScale = Vector3.One;
    public Vector3 minimumScale = Vector3.UnitZ;

    /// <summary>In degrees per second.</summary>
    public float rotationSpeed = 4;

    /// <summary>
    /// Leaves out delayStartAfter, which Teeths adds for itself.
    /// </summary>
    public float ShowTime => timeToScaleUp + timeToShow + timeToScaleDown;

    protected override void OnEnable()
    {
        Node.Scaled(0);
        Run(Blink());
    }

    protected override void OnFrame() => Node.Turn(rotationSpeed * Clock.Delta);

    private IEnumerable<Wait> Blink()
    {
        yield return Wait.Seconds(delayStartAfter);
        Node.ScaleTo(maximumScale, timeToScaleUp, Ease.OutBack);
        AudioPlayer.instance?.PlayOneShot(teethBlink, 0);
        yield return Wait.Seconds(timeToScaleUp + timeToShow);
        Node.ScaleTo(minimumScale, timeToScaleDown, Ease.OutBack);
        yield return Wait.Seconds(timeToScaleDown);
        // Switching the node off lets a later activation run OnEnable, and so the flash, again.
        Node.Active = false;
    }
}
