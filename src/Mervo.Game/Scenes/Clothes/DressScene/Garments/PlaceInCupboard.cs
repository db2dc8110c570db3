namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>A hanger on the wardrobe's rack, for any garment of one type.</summary>
public sealed class PlaceInCupboard : Behaviour
{
    public int clotheType;

    /// <summary>A garment hangs here, or is on its way back here.</summary>
    public bool isSomethingOnIt;

    /// <summary>A child of the place, and the parent of its garment.</summary>
    public required Node placeToHang;
}
