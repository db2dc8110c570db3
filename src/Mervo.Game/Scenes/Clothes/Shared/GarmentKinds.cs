namespace Mervo.Game.Scenes.Clothes.Shared;

/// <summary>From a garment's flags to its kind, and from its kind to its slot on the character.</summary>
public static class GarmentKinds
{
    /// <summary>The kind that a garment's four flags stand for. The first match decides.</summary>
    public static GarmentKind Of(bool top, bool bottom, bool socks, bool boots) =>
        top && bottom ? GarmentKind.TopNBottom
        : top ? GarmentKind.Top
        : bottom ? GarmentKind.Bottom
        : socks ? GarmentKind.Socks
        : boots ? GarmentKind.Boots
        : GarmentKind.None;

    /// <summary>Shows a picture on the character's slot for this kind, if there is a character.</summary>
    public static void Show(this GarmentKind kind, Picture? textureOnBody)
    {
        var creator = CharacterCreator.instance;
        var slot = kind switch
        {
            GarmentKind.TopNBottom or GarmentKind.Top => creator?.top,
            GarmentKind.Bottom => creator?.bottom,
            GarmentKind.Socks => creator?.socks,
            GarmentKind.Boots => creator?.boots,
            _ => null,
        };
        slot?.Need<Visual>().OwnMaterial.MainTexture = textureOnBody;
    }
}
