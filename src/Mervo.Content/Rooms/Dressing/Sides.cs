using Mervo.Content.Rooms.Common;
using static Mervo.Content.Rooms.Common.WideSides;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>
/// The room beyond its middle, which only a wide screen shows: more wall, floor and table, the bunting strung on, and
/// furniture that is only there to be looked at. Whatever a narrower screen shows, the middle picture holds.
/// </summary>
internal static class Sides
{
    // The middle picture reaches this far either side, and the strips run on past the widest screen's edge.
    private const float Middle = 9;
    private const float Beyond = 29;
    private const float Seam = 0.05f;
    private const float Wall = -5.3f;

    // Screen right; the left side is mirrored, and a turned piece faces the other way from the rest of its side. Each keeps
    // clear of the edges of the usual wide screens (16:10, 16:9, 21:9), at about 19.2, 21.3 and 28 units from the middle, so
    // that nothing is seen cut in two there.
    private static readonly Thing[] Right =
    [
        new("dresser", 13, Wall),
        new("window", 14.2f, 4.4f),
        new("plant", 17.5f, Wall),
        new("floor-lamp", 20.25f, Wall),
        new("toy-basket", 23.3f, Wall, Mirrored: true),
        new("frame", 24.4f, 3.8f),
        new("coat-stand", 26.3f, Wall, Mirrored: true),
    ];

    private static readonly Thing[] Left =
    [
        new("plant", 11.4f, Wall, Mirrored: true),
        new("toy-chest", 15.5f, Wall),
        new("frame", 14.6f, 2.4f),
        new("clock", 17.6f, 4.8f),
        new("floor-lamp", 20.25f, Wall, Mirrored: true),
        new("toy-basket", 23.3f, Wall),
        new("shelf", 24.4f, 3.6f),
        new("coat-stand", 26.3f, Wall, Mirrored: true),
    ];

    public static void Build(Node root)
    {
        WideSides.Sides(Middle - Seam, () =>
        {
            var art = DressingArt.Sheet("sides");

            // Drawn after the middle and over its edge, so that no seam shows between them.
            var halves = WideSides.Build(
                root.Child("Sides"),
                DressingOrder.Room,
                Middle - Seam,
                Beyond,
                new Strip("Strip", art["side-strip"]),
                new Strip("Bunting", art["side-bunting"]));
            Furnish(halves[0], art, DressingOrder.Furniture, Right);
            Furnish(halves[1], art, DressingOrder.Furniture, Left);
        });
    }
}
