namespace Mervo.Content.Rooms.Laundry;

/// <summary>
/// The laundry on either side of its middle, which a wide screen shows: the same wall and floor, a rail on to the edge,
/// and pale furniture that nobody can pick up. The wall and the rail are small tiles, and the floor one picture, mirrored.
/// </summary>
internal static class Sides
{
    /// <summary>Where the room's own picture ends.</summary>
    public const float Inner = 9;

    /// <summary>Past the edge of the widest screen.</summary>
    public const float Outer = 28.5f;

    private const float WallBottom = -5.05f;
    private const float WallTop = 12.5f;
    private const float RailBottom = 9.5f;
    private const float RailTop = 10.3f;
    private const float RailMiddle = 10.1f;

    // Whole at 16:10 and 16:9 up to the edge of the screen, and more of it further out for 21:9.
    private static readonly (string Picture, float X, float Y, float Size)[] Furniture =
    [
        ("towel-shelf", 12.6f, 5.2f, 1.2f), ("drying-rack", 13.2f, -8.2f, 1.05f), ("frame", 17.2f, 4.6f, 1.1f),
        ("plant", 17.9f, -9.6f, 1.05f), ("side-window", -14.6f, 6.45f, 1), ("stool", -12.6f, -9.2f, 1.25f),
        ("plant", -17.2f, -8.1f, 1.15f), ("rail-bracket", -20.4f, RailMiddle, 1),
        ("towel-shelf", -24.6f, 3.6f, 1.2f), ("drying-rack", -24.6f, -8.4f, 1.15f), ("rail-bracket", -27, RailMiddle, 1),
        ("towel-shelf", 24.8f, 5.2f, 1.2f), ("stool", 24.6f, -8.8f, 1.25f),
    ];

    public static void Build(Node root)
    {
        var art = LaundryRoom.Backdrop;
        var sides = root.Child("Sides");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var half = sides.Child(side < 0 ? "Left" : "Right").Scaled(side, 1);
            half.Child("Floor").Showing(art["side-floor"], Order.SideFloor);
            half.Child("Wall").Add(new TiledSprite(new Box(new Vector2(Inner, WallBottom), new Vector2(Outer, WallTop)))
            {
                SortingOrder = Order.SideWall,
                Material = new Material { MainTexture = art["side-wall"] },
            });
        }

        // The bathrobes slide in along it from the left.
        sides.Child("Rail").Add(new TiledSprite(new Box(new Vector2(-Outer, RailBottom), new Vector2(-Inner, RailTop)))
        {
            SortingOrder = Order.Furniture,
            Material = new Material { MainTexture = art["side-rail"] },
        });
        foreach (var (picture, x, y, size) in Furniture)
        {
            sides.Child(picture, x, y).Scaled(size).Showing(art[picture], Order.Furniture);
        }
    }
}
