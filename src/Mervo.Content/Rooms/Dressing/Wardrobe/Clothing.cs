namespace Mervo.Content.Rooms.Dressing;

/// <summary>Everything in the wardrobe.</summary>
internal static class Clothing
{
    /// <summary>
    /// From the top down, mixed so that a whole outfit is never far away. The window's edge cuts the third garment, which
    /// shows a child that there is more. Each name is that of its picture.
    /// </summary>
    public static readonly (string Name, Cut Cut)[] All =
    [
        ("dinosaur-suit", Cut.OnePiece), ("frog-boots", Cut.Boots),
        ("princess-dress", Cut.OnePiece), ("spotty-socks", Cut.Socks), ("rocket-shirt", Cut.Shirt), ("jeans", Cut.Bottom),
        ("party-shoes", Cut.Boots), ("rainbow-shirt", Cut.Shirt), ("tutu", Cut.Bottom), ("rainbow-socks", Cut.Socks),
        ("raincoat", Cut.Coat), ("hero-shirt", Cut.Shirt), ("star-trousers", Cut.Bottom), ("trainers", Cut.Boots),
        ("bee-suit", Cut.OnePiece), ("flower-tunic", Cut.Tunic), ("sailor-shirt", Cut.Shirt), ("beach-shorts", Cut.Bottom),
        ("space-suit", Cut.OnePiece), ("fox-socks", Cut.Socks), ("strawberry-top", Cut.Shirt), ("tartan-skirt", Cut.Bottom),
        ("doctor-coat", Cut.Coat), ("melon-dress", Cut.OnePiece), ("panda-jumper", Cut.Shirt),
        ("ladybird-tunic", Cut.Tunic), ("dungarees", Cut.OnePiece), ("bunny-slippers", Cut.Boots),
    ];
}
