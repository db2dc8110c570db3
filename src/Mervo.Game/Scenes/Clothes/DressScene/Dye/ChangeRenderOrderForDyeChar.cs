namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>Has the dye drawn with the character's skin instead of in its own turn, so it shows nowhere else.</summary>
public sealed class ChangeRenderOrderForDyeChar : Behaviour
{
    /// <summary>The dye balls' templates of their dabs.</summary>
    public required Template[] dyePrefabs;

    protected override void OnStart()
    {
        var creator = CharacterCreator.instance!;
        var skin = creator.Chosen(creator.materialForDyes);
        creator.Chosen(dyePrefabs).Adjust(dabs => dabs.Need<Visual>().CoatOn = skin);
    }
}
