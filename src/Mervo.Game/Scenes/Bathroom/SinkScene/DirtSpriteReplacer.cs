namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Gives the two hands the dirt that fits the chosen character's.</summary>
public sealed class DirtSpriteReplacer : Behaviour
{
    public required Sprite leftArmDirt;
    public required Sprite rightArmDirt;

    protected override void OnStart()
    {
        if (CharacterCreator.instance is { } creator)
        {
            leftArmDirt.Picture = creator.Chosen(creator.characterLeftHandDirts);
            rightArmDirt.Picture = creator.Chosen(creator.characterRightHandDirts);
        }
    }
}
