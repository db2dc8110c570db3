using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>What the garments of one type have in common.</summary>
/// <param name="Scale">In the wardrobe.</param>
/// <param name="Top">From the middle of its picture up to its top, at full size.</param>
/// <param name="Height">The room that it takes in the wardrobe.</param>
/// <param name="OnBody">Where a finger finds it when worn, around its slot's place.</param>
internal sealed record Cut(
    int ClotheType, GarmentKind Kind, string Sheet, Support Support, float Scale, float Top, float Height, Box OnBody)
{
    private static readonly Box Chest = new(new(-2.8f, -1.7f), new(2.8f, 1.7f));
    private static readonly Box ChestAndHips = new(new(-2.8f, -3.3f), new(2.8f, 1.7f));
    private static readonly Box Hips = new(new(-2.6f, -1), new(2.6f, 1));
    private static readonly Box Feet = new(new(-2.6f, -1.2f), new(2.6f, 1));

    public static readonly Cut Shirt = new(ClotheTypes.Top, GarmentKind.Top, "tops", Support.Hanger, 0.66f, 1.75f, 2.35f, Chest);
    public static readonly Cut Tunic = new(ClotheTypes.Tunic, GarmentKind.Top, "tops", Support.Hanger, 0.62f, 2.5f, 3.15f, ChestAndHips);
    public static readonly Cut Coat = Tunic with { ClotheType = ClotheTypes.Coat };
    public static readonly Cut Bottom = new(ClotheTypes.Bottom, GarmentKind.Bottom, "bottoms", Support.Pegs, 0.68f, 1.3f, 1.95f, Hips);
    public static readonly Cut Socks = new(ClotheTypes.Socks, GarmentKind.Socks, "footwear", Support.Pegs, 0.8f, 0.8f, 1.4f, Feet);
    public static readonly Cut Boots = new(ClotheTypes.Boots, GarmentKind.Boots, "footwear", Support.Shelf, 0.8f, 1, 2, Feet);

    public static readonly Cut OnePiece =
        new(ClotheTypes.OnePiece, GarmentKind.TopNBottom, "one-pieces", Support.Hanger, 0.6f, 2.7f, 3.45f, ChestAndHips);
}
