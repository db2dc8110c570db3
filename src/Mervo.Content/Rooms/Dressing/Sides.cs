namespace Mervo.Content.Rooms.Dressing;

/// <summary>
/// The room beyond its middle, which only a wide screen shows: more wall, floor and table, the bunting strung on, and
/// furniture that is only there to be looked at. Whatever a narrower screen shows, the middle picture holds.
/// </summary>
internal static class Sides
{
    // The middle picture reaches this far either side, and the strips run on past the widest screen's edge.
    private const float Middle = 9;
    private const float Reach = 29;
    private const float Seam = 0.05f;
    private const float Wall = -5.3f;

    // Screen right; the left side is mirrored, and a turned piece faces the other way from the rest of its side. Each keeps
    // clear of the edges of the usual wide screens (16:10, 16:9, 21:9), at about 19.2, 21.3 and 28 units from the middle, so
    // that nothing is seen cut in two there.
    private static readonly (string Picture, float X, float Y, bool Turned)[] Right =
    [
        ("dresser", 13, Wall, false),
        ("window", 14.2f, 4.4f, false),
        ("plant", 17.5f, Wall, false),
        ("floor-lamp", 20.25f, Wall, false),
        ("toy-basket", 23.3f, Wall, true),
        ("frame", 24.4f, 3.8f, false),
        ("coat-stand", 26.3f, Wall, true),
    ];

    private static readonly (string Picture, float X, float Y, bool Turned)[] Left =
    [
        ("plant", 11.4f, Wall, true),
        ("toy-chest", 15.5f, Wall, false),
        ("frame", 14.6f, 2.4f, false),
        ("clock", 17.6f, 4.8f, false),
        ("floor-lamp", 20.25f, Wall, true),
        ("toy-basket", 23.3f, Wall, false),
        ("shelf", 24.4f, 3.6f, false),
        ("coat-stand", 26.3f, Wall, true),
    ];

    public static void Build(Node root)
    {
        var art = DressingArt.Sheet("sides");
        foreach (int side in (int[])[-1, 1])
        {
            var half = root.Child(side < 0 ? "LeftSide" : "RightSide").Scaled(side, 1);
            Strip(half, "Strip", art["side-strip"]);
            Strip(half, "Bunting", art["side-bunting"]);
            foreach (var (picture, x, y, turned) in side < 0 ? Left : Right)
            {
                half.Child(picture, x, y).Scaled(turned ? -1 : 1, 1).Showing(art[picture], DressingOrder.Furniture);
            }
        }
    }

    // Drawn after the middle and over its edge, so that no seam shows between them.
    private static void Strip(Node half, string name, Picture tile) => half.Child(name).Add(
        new TiledSprite(new Box(new Vector2(Middle - Seam, tile.Bounds.Min.Y), new Vector2(Reach, tile.Bounds.Max.Y)))
        {
            SortingOrder = DressingOrder.Room,
            Material = new Material { MainTexture = tile },
        });
}
