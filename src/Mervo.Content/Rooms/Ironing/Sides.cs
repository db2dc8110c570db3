using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>
/// The room as a wide window shows it beyond the board: the same wall and floor, and furniture against the wall. None of it
/// can be touched.
/// </summary>
internal static class Sides
{
    // Beyond the widest window, and a step of the wallpaper's pattern, so that it runs on from the room's own.
    private const float Reach = 30;
    private const int Order = -1;

    // The room's own picture is as wide as the widest portrait screen, and just overlaps the sides.
    private const float RoomEdge = 8.9f;

    private static readonly Sheet Drawing = Art.Sheet("Rooms/Ironing/Art/sides");

    // Where each stands on the floor or hangs on the wall; the smaller its z, the nearer it is.
    private static readonly (string Name, float X, float Y, float Z)[] Furniture =
    [
        ("side-rug", -14.8f, -3.8f, 0.7f),
        ("side-rug", 14.8f, -3.8f, 0.7f),
        ("cushion", -14.8f, -3.4f, 0.2f),
        ("pouf", 14.8f, -3.2f, 0.2f),
        ("shelf", -12.2f, 0.3f, 0.4f),
        ("plant", -16.9f, 0.2f, 0.3f),
        ("frame-flower", -12.2f, 9.4f, 0.5f),
        ("clock", -16.9f, 9.2f, 0.5f),
        ("side-window", -23.4f, 7.6f, 0.5f),
        ("lamp", -27.6f, 0.2f, 0.4f),
        ("lamp", 11, 0.2f, 0.4f),
        ("armchair", 15.3f, 0.3f, 0.3f),
        ("frame-boat", 15.3f, 7.9f, 0.5f),
        ("side-window", 22.8f, 7.6f, 0.5f),
        ("plant", 20.3f, 0.2f, 0.3f),
    ];

    public static void Build(Node root)
    {
        var tile = Drawing["side-tile"];
        var sides = root.Child("Sides", z: 1);
        foreach (var (from, to) in new[] { (-Reach, -RoomEdge), (RoomEdge, Reach) })
        {
            var area = new Box(new Vector2(from, tile.Bounds.Min.Y), new Vector2(to, tile.Bounds.Max.Y));
            WideSides.Tiles(sides, "Wall and floor", area, tile, Order);
        }

        foreach (var (name, x, y, z) in Furniture)
        {
            sides.Child(name, x, y, z - 1).Showing(Drawing[name], Order).WholeOrNone();
        }
    }
}
