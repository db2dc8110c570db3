using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>Dresses the character, from the start and for good, in one garment chosen by its kind.</summary>
public sealed class ClothesOnBody : Behaviour
{
    public bool top;
    public bool bottom;
    public bool socks;
    public bool boots;

    /// <summary>One for each kind of character.</summary>
    public required Picture?[] textureOnBody;

    public void PutClotheOnBody()
    {
        if (CharacterCreator.instance?.Chosen(textureOnBody) is { } texture)
        {
            GarmentKinds.Of(top, bottom, socks, boots).Show(texture);
        }
    }

    protected override void OnStart() => PutClotheOnBody();
}
