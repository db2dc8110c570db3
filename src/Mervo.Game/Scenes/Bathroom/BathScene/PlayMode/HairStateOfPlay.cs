namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>Keeps the hair as the washing left it, for as long as the child plays.</summary>
public sealed class HairStateOfPlay : Behaviour, ISingleton
{
    protected override void OnFrame()
    {
        if (HairStateOfBath.instance is { } bath && CharacterCreator.instance?.characterHairMorpher is { } hair
            && hair.currHairState != bath.currentState)
        {
            hair.currHairState = bath.currentState;
        }
    }
}
