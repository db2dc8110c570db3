/*
 * Falls due once garments and powder are both in; the base class then pulses it, and a press runs
 * StartAction once and Act on the frames that follow, until the time is up and mashineFullOfWater
 * is set.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The first button: shuts the door and lets the water in.</summary>
public sealed class WaterButton : WashingMashineButtons
{
    /// <summary>Seconds that the water takes to rise.</summary>
    public float timeToPressButton;
    public required MashineWater water;
    public required WashingMashineDoors washingMashineDoors;

    private float timerToPressButton;

    protected override bool IsDue(WashingSceneStates states) => states.clothesInMashine && states.powderFull;

    protected override void StartAction()
    {
        washingMashineDoors.SetFullClose();
        WashingSceneStates.instance?.pressedToFillWater = true;
    }

    protected override void Act(WashingSceneStates states)
    {
        timerToPressButton += Clock.Delta;
        water.SetLevel(Maths.Progress(timerToPressButton, timeToPressButton));
        // Clearing isInActionNow keeps the base class from calling Act again, so this ending runs
        // once.
        if (timerToPressButton >= timeToPressButton)
        {
            (states.mashineFullOfWater, isInActionNow) = (true, false);
            ShowAction(false);
        }
    }
}
