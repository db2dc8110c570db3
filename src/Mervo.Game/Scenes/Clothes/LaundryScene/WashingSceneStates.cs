namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>How far the laundry has got. When every step is done, and the child's hands are free, the scene ends.</summary>
public sealed class WashingSceneStates : Behaviour, ISingleton
{
    private const float ExitDelay = 1.5f;

    public bool clothesInMashine;
    public bool powderFull;
    public bool pressedToFillWater;
    public bool mashineFullOfWater;
    public bool mashineWashed;
    public bool mashineDried;
    public bool allClothesInBin;

    /// <summary>The only step that can be undone, by taking the bathrobe off.</summary>
    public bool childInChalat;

    private bool endStateChanged;

    private bool IsEverythingDone =>
        clothesInMashine && powderFull && mashineFullOfWater && mashineWashed && mashineDried && allClothesInBin && childInChalat;

    /// <summary>The character's answer to a finished step.</summary>
    internal static void Thank() => CharacterAnimationManager.instance?.MakeThank(CharacterAnimationManager.Fade, true);

    protected override void OnFrame()
    {
        if (IsEverythingDone && !endStateChanged && InAirChecker.instance is { isTouchingSomethingNow: false })
        {
            endStateChanged = true;
            After(ExitDelay, ExitButton.Celebrate);
        }
    }
}
