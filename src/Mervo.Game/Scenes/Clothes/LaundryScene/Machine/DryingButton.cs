namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The third button: spins the wash dry, so fast that the whole machine shakes.</summary>
public sealed class DryingButton : WashingMashineButtons
{
    public float timeToDry;
    public required DrumSpin spin;
    public required Node mashine;

    // Speeds are in radians per second, and amplitudes in units per frame.
    public float shakeXSpeed;
    public float shakeXAmplitude;
    public float shakeYSpeed;
    public float shakeYAmplitude;

    /// <summary>The drained water moves to this parent, so that it need not shake with the machine.</summary>
    public required Node waterObjParent;
    public required Node waterObj;

    // These tell that the wash is done.
    public Sound? doneSound;
    public Emitter? doneParticles;

    private float timerToDry;
    private Vector3 startPosition;

    protected override void OnStart()
    {
        base.OnStart();
        startPosition = mashine.Position;
    }

    protected override bool IsDue(WashingSceneStates states) => states.mashineWashed;

    protected override void StartAction() => waterObj.SetParent(waterObjParent);

    protected override void Act(WashingSceneStates states)
    {
        timerToDry += Clock.Delta;
        if (timerToDry < timeToDry)
        {
            Shake();
        }

        if (spin.Step(timerToDry, timeToDry))
        {
            (states.mashineDried, isInActionNow, mashine.Position) = (true, false, startPosition);
            WashingSceneStates.Thank();
            ShowAction(false);
            AudioPlayer.Effect(doneSound);
            doneParticles?.Emit(doneParticles.MostParticles);
        }
    }

    private void Shake() => mashine.XY += new Vector2(
        MathF.Sin(Clock.Time * shakeXSpeed) * shakeXAmplitude,
        MathF.Sin(Clock.Time * shakeYSpeed) * shakeYAmplitude);
}
