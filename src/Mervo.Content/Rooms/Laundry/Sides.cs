using Mervo.Content.Rooms.Common;
using static Mervo.Content.Rooms.Common.WideSides;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>
/// The laundry on either side of its middle, which a wide screen shows: the same wall and floor, a rail on to the edge,
/// and pale furniture that nobody can pick up. The wall and the rail are small tiles, and the floor one picture, mirrored.
/// </summary>
internal static class Sides
{
    // Where the room's own picture ends.
    private const float Inner = 9;

    private const float WallBottom = -5.05f;
    private const float WallTop = 12.5f;
    private const float RailBottom = 9.5f;
    private const float RailTop = 10.3f;
    private const float RailMiddle = 10.1f;

    // Whole at 16:10 and 16:9 up to the edge of the screen, and more of it further out for 21:9.
    private static readonly Thing[] Furniture =
    [
        new("towel-shelf", 12.6f, 5.2f, 1.2f), new("drying-rack", 13.2f, -8.2f, 1.05f), new("frame", 17.2f, 4.6f, 1.1f),
        new("plant", 17.9f, -9.6f, 1.05f), new("side-window", -14.6f, 6.45f), new("stool", -12.6f, -9.2f, 1.25f),
        new("plant", -17.2f, -8.1f, 1.15f), new("rail-bracket", -20.4f, RailMiddle),
        new("towel-shelf", -24.6f, 3.6f, 1.2f), new("drying-rack", -24.6f, -8.4f, 1.15f), new("rail-bracket", -27, RailMiddle),
        new("towel-shelf", 24.8f, 5.2f, 1.2f), new("stool", 24.6f, -8.8f, 1.25f),
    ];

    public static void Build(Node root)
    {
        WideSides.Sides(Inner, () =>
        {
            var art = LaundryRoom.Backdrop;
            var sides = root.Child("Sides");
            var wall = new Strip("Wall", art["side-wall"], WallBottom, WallTop);
            foreach (var half in WideSides.Build(sides, Order.SideWall, Inner, Reach, wall))
            {
                half.Child("Floor").Showing(art["side-floor"], Order.SideFloor);
            }

            // The bathrobes slide in along it from the left.
            var rail = new Box(new Vector2(-Reach, RailBottom), new Vector2(-Inner, RailTop));
            Tiles(sides, "Rail", rail, art["side-rail"], Order.Furniture);
            Furnish(sides, art, Order.Furniture, Furniture, sharp: false, wholeOrNone: false);
        });
    }
}
