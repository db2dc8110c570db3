namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The washing machine's count of the garments that have been put into it.</summary>
public sealed class WashingM : Behaviour, ISingleton
{
    public int[] howManyMustBeInsideForDifferentChars = [];
    public int howManyMustBeInside;

    /// <summary>Taking the clean garments out does not lower it.</summary>
    public int howManyInside { get; private set; }

    public bool IsLoaded => howManyInside >= howManyMustBeInside;

    public int PlaceClotheInside() => ++howManyInside;

    protected override void OnStart() =>
        howManyMustBeInside = CharacterCreator.instance?.Chosen(howManyMustBeInsideForDifferentChars) ?? howManyMustBeInside;

    protected override void OnFrame() => CheckStateChange();

    private void CheckStateChange()
    {
        if (IsLoaded && WashingSceneStates.instance is { clothesInMashine: false } states)
        {
            states.clothesInMashine = true;
            WashingSceneStates.Thank();
        }
    }
}
