/*
 * Runs the wash in two stages, told apart by needToLowerWater. Act first spins the drum and fades
 * the stains, then lowers the water, and sets mashineWashed only when the draining is over, which
 * is what DryingButton waits for.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The second button: turns the drum, and then lets the water out.</summary>
public sealed class WashingButton : WashingMashineButtons
{
    public float timeToWash;
    public required DrumSpin spin;
    public required MashineWater water;
    public float timeToLowerWater;
    public Sound? drainSound;

    /// <summary>The dirt in the drum, which fades as it is washed.</summary>
    public Sprite[] stains = [];

    private float timerToWash;
    private float timerToLowerWater;

    public bool needToLowerWater { get; private set; }

    protected override bool IsDue(WashingSceneStates states) => states.mashineFullOfWater;

    protected override void Act(WashingSceneStates states)
    {
        if (!needToLowerWater)
        {
            Wash();
        }

        // Tested afresh, not as an else, so draining begins in the very frame in which the drum
        // stops.
        if (needToLowerWater)
        {
            LowerWater(states);
        }
    }

    private void Wash()
    {
        timerToWash += Clock.Delta;
        foreach (var stain in stains)
        {
            // With a wash of 10 seconds, 2.5 seconds leave an alpha of 0.75. The drum may turn on
            // past the time until it is upright.
            stain.Alpha = 1 - Maths.Progress(timerToWash, timeToWash);
        }

        if (spin.Step(timerToWash, timeToWash))
        {
            needToLowerWater = true;
            CharacterAnimationManager.instance?.MakeAmazed(CharacterAnimationManager.Fade, true);
            // The button stays in action until the water is out, so isInActionNow is not cleared
            // here.
            ShowAction(false);
            AudioPlayer.Effect(drainSound);
        }
    }

    private void LowerWater(WashingSceneStates states)
    {
        timerToLowerWater += Clock.Delta;
        water.SetLevel(1 - Maths.Progress(timerToLowerWater, timeToLowerWater));
        if (timerToLowerWater >= timeToLowerWater)
        {
            (needToLowerWater, isInActionNow, states.mashineWashed) = (false, false, true);
        }
    }
}
