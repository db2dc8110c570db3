using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>What the garments of one type have in common.</summary>
internal sealed record Cut(int ClotheType, GarmentKind Kind, string Sheet, Support Support)
{
    public static readonly Cut Shirt = new(ClotheTypes.Top, GarmentKind.Top, "tops", Support.Hanger)
    {
        Scale = 0.66f,
        Top = 1.75f,
        Height = 2.35f,
        WornAt = 4.6f,
        TouchArea = Across(below: 1.7f, above: 1.7f),
    };

    public static readonly Cut Tunic = new(ClotheTypes.Tunic, GarmentKind.Top, "tops", Support.Hanger)
    {
        Scale = 0.62f,
        Top = 2.5f,
        Height = 3.15f,
        WornAt = 3.85f,
        TouchArea = Across(below: 3.3f, above: 1.7f),
    };

    public static readonly Cut Coat = Tunic with { ClotheType = ClotheTypes.Coat };

    public static readonly Cut OnePiece = new(ClotheTypes.OnePiece, GarmentKind.TopNBottom, "one-pieces", Support.Hanger)
    {
        Scale = 0.6f,
        Top = 2.7f,
        Height = 3.45f,
        WornAt = 3.65f,
        TouchArea = Tunic.TouchArea,
    };

    public static readonly Cut Bottom = new(ClotheTypes.Bottom, GarmentKind.Bottom, "bottoms", Support.Pegs)
    {
        Scale = 0.68f,
        Top = 1.3f,
        Height = 1.95f,
        WornAt = 2.4f,
        TouchArea = Across(below: 1, above: 1),
    };

    public static readonly Cut Socks = new(ClotheTypes.Socks, GarmentKind.Socks, "footwear", Support.Pegs)
    {
        Scale = 0.8f,
        Top = 0.8f,
        Height = 1.4f,
        WornAt = 0.8f,
        TouchArea = Across(below: 1.2f, above: 1),
    };

    public static readonly Cut Boots = new(ClotheTypes.Boots, GarmentKind.Boots, "footwear", Support.Shelf)
    {
        Scale = 0.8f,
        Top = 1,
        Height = 2,
        WornAt = 0.8f,
        TouchArea = Socks.TouchArea,
    };

    /// <summary>In the wardrobe.</summary>
    public required float Scale { get; init; }

    /// <summary>From the middle of its picture up to its top, at full size.</summary>
    public required float Top { get; init; }

    /// <summary>The room that it takes in the wardrobe.</summary>
    public required float Height { get; init; }

    /// <summary>From the character's feet up to the middle of its picture.</summary>
    public required float WornAt { get; init; }

    /// <summary>Where a finger finds it when it is worn, around its slot's place.</summary>
    public required Box TouchArea { get; init; }

    private static Box Across(float below, float above) => new(new Vector2(-2.7f, -below), new Vector2(2.7f, above));
}
