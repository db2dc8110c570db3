using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>The wicker basket, with a place and a slant for each garment of a set.</summary>
internal sealed record Basket(BinForIrroning Bin, Node[] Places, Vector3[] Angles)
{
    private static readonly Vector3 InView = new(-1.15f, -8.3f, -3);
    // Out of sight in the widest window too, and as quick to come in as from the edge of a narrow one.
    private static readonly Vector3 OutOfView = InView.WithX(-34);

    // From the front of the heap to its back.
    private static readonly (float X, float Y, float Slant)[] Slots =
        [(0, -0.15f, 8), (-1.6f, -0.1f, 12), (1.6f, -0.1f, 0), (-0.8f, 0.2f, 6), (0.7f, 0.25f, 3)];

    public static Basket Build(Node root)
    {
        var node = root.Child("Basket", OutOfView).Touchable(8.8f, 8.4f, new Vector2(0, 0.7f));
        node.Showing(IroningRoom.Things["basket-back"], IroningRoom.ClothesOrder);
        node.Child("Wicker", z: -2).Showing(IroningRoom.Things["basket"], IroningRoom.ClothesOrder);
        var bin = node.Add(new BinForIrroning
        {
            howManyInside = Slots.Length,
            binComeInOutSpeed = 40,
            comeInPosition = InView,
            comeOutPosition = OutOfView,
        });
        return new Basket(
            bin,
            [.. Slots.Select((slot, i) => node.Child("Place", slot.X, slot.Y, 0.2f * i - 1.5f))],
            [.. Slots.Select(slot => new Vector3(20, 0, slot.Slant))]);
    }
}
