/*
 * Counts the garments in their drawers on each frame and, when the set is full and nothing is
 * being touched, schedules EndState. That has ClotheStateReset deal the next set, which calls
 * BeginSet to clear both flags, and RestartClothes follows three seconds later to reset the bin's
 * count. exitStateChanged keeps the ending from being scheduled twice.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Watches the drawers fill. Each set that is put away brings the applause, and a new set.</summary>
public sealed class IroningSceneStates : Behaviour, ISingleton
{
    private const float EndDelay = 1.5f;
    private const float RestartDelay = 3;

    public readonly DressMover?[] allClothesDressMovers = new DressMover?[ClotheStateReset.howManyToCreate];

    public required BinForIrroning binForIroning;
    /// <summary>
    /// The count can't pass the five slots, so a larger number would not be reached.
    /// </summary>
    public int clothesToBeIroned = 5;
    public bool allClothesIroned;

    /// <summary>The completion of this set has been acted on.</summary>
    public bool exitStateChanged;

    internal void BeginSet() => allClothesIroned = exitStateChanged = false;

    protected override void OnFrame()
    {
        CheckAllClothes();
        if (allClothesIroned && !exitStateChanged && InAirChecker.instance?.isTouchingSomethingNow != true)
        {
            exitStateChanged = true;
            After(EndDelay, EndState);
        }
    }

    private void CheckAllClothes()
    {
        int putAway = 0;
        foreach (var garment in allClothesDressMovers)
        {
            // Slots keep destroyed garments until they are refilled, and without the Exists test
            // the old set could count towards the new one.
            putAway += garment.Exists() && garment.isInDresser ? 1 : 0;
        }

        allClothesIroned |= putAway >= clothesToBeIroned;
    }

    private void EndState()
    {
        After(RestartDelay, RestartClothes);
        ClotheStateReset.instance?.Create();
        ExitButton.Celebrate();
    }

    private void RestartClothes()
    {
        BeginSet();
        binForIroning.howManyOutside = 0;
    }
}
