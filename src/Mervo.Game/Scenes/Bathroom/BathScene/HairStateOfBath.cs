namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>Remembers how far the hair had got when it was last being washed.</summary>
public sealed class HairStateOfBath : Behaviour, ISingleton
{
    public HairState currentState;

    // Late, so that a drop that lands in the last frame before the modes change still counts.
    protected override void OnLateFrame()
    {
        if (BathModeChanger.instance is { bathMode: true } && CharacterCreator.instance?.characterHairMorpher is { } hair)
        {
            currentState = hair.currHairState;
        }
    }
}
