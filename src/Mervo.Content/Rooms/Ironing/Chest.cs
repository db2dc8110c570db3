/*
 * Builds a column of three drawers and returns them from the top down: shirts, dresses, jeans.
 * Drawer makes each as a fixed slot with a moving node in it, which carries the front, the inside
 * and the Shuffle. The lower two get their fronts from a recoloured sheet.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>The three drawers, each showing what it holds. The chest around them is part of the room's picture.</summary>
internal static class Chest
{
    private const float Width = 5.7f;
    private const float Pitch = 2.25f;

    private static readonly Vector2 TopDrawer = new(4.1f, 7.65f);
    private static readonly Vector3 PulledOut = new(0, -1, -1);

    public static Shuffle[] Build(Node root)
    {
        var things = IroningRoom.Things;
        Shuffle[] drawers =
        [
            Drawer(root, 0, things["shirts"]),
            Drawer(root, 1, Painted(things, "#FFA9BF", "#F790AB", "#C2466E")["dresses"]),
            Drawer(root, 2, Painted(things, "#7AD8AE", "#5FC698", "#2C8C63")["jeans"]),
        ];
        // The drawers can be linked only once all three exist. Each gets the other two, not
        // itself.
        foreach (var drawer in drawers)
        {
            drawer.otherShuffles = [.. drawers.Except([drawer])];
        }

        return drawers;
    }

    private static Sheet Painted(Sheet things, string fill, string shade, string line) =>
        things.Recoloured(("#7CC8F2", fill), ("#62B4E6", shade), ("#2F7FB0", line));

    // A drawer's pivot is the top of its front, so that a garment dropped below that is hidden.
    private static Shuffle Drawer(Node root, int row, Picture front)
    {
        // The slot stays put while the drawer in it moves by PulledOut, so the Opening below is
        // tied to the slot. The rows hang at y 7.65, 5.4 and 3.15.
        var slot = root.Child("Slot", TopDrawer.X, TopDrawer.Y - row * Pitch, row * 0.01f);
        // Centred 1 below the pivot, the touch areas of closed drawers meet without overlapping:
        // 7.775 to 5.525, then 5.525 to 3.275.
        var node = slot.Child($"Drawer {front}").Touchable(Width, Pitch, new Vector2(0, -1));
        node.Child("Front", z: -0.2f).Showing(front, IroningRoom.ClothesOrder);
        node.Add(new Sprite(IroningRoom.Things["drawer-inside"])
        {
            SortingOrder = IroningRoom.ClothesOrder,
            SeenThrough = new Opening(slot, new Box(new Vector2(-Width / 2, -Pitch), new Vector2(Width / 2, 0))),
        });
        return node.Add(new Shuffle
        {
            shuffleObj = node,
            endPosition = PulledOut,
            duration = 0.4f,
            openDrawSound = IroningSounds.DrawerOpen,
            closeDrawSound = IroningSounds.DrawerClose,
        });
    }
}
