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

    private static readonly Sheet Drawing = Art.Sheet("Rooms/Ironing/Art/sides");

    // Each stands where its own picture is on the floor or hangs on the wall, the nearer first.
    private static readonly (string Name, float X, float Y, float Z)[] Furniture =
    [
        ("plant", -13, 0.2f, 0.3f),
        ("shelf", -16, 0.3f, 0.4f),
        ("clock", -12.4f, 8.8f, 0.5f),
        ("frame-flower", -16.6f, 9.4f, 0.5f),
        ("side-window", -23.4f, 7.6f, 0.5f),
        ("lamp", -27.6f, 0.2f, 0.4f),
        ("lamp", 11, 0.2f, 0.4f),
        ("armchair", 15.3f, 0.3f, 0.3f),
        ("frame-boat", 15.3f, 7.9f, 0.5f),
        ("side-window", 24.9f, 7.6f, 0.5f),
        ("plant", 28.6f, 0.2f, 0.3f),
    ];

    public static void Build(Node root)
    {
        var tile = Drawing["side-tile"];
        var sides = root.Child("Sides", z: 1);
        sides.Add(new TiledSprite(new Box(new Vector2(-Reach, tile.Bounds.Min.Y), new Vector2(Reach, tile.Bounds.Max.Y)))
        {
            SortingOrder = Order,
            Material = new Material { MainTexture = tile },
        });
        foreach (var (name, x, y, z) in Furniture)
        {
            sides.Child(name, x, y, z - 1).Showing(Drawing[name], Order);
        }
    }
}
