using Mervo.Content.Rooms.Common;
using static Mervo.Content.Rooms.Common.WideSides;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The tiled wall and the counter on both sides of the sink, for a screen wider than the play.</summary>
internal static class Sides
{
    // They start a little under the middle's own wall and counter, so that no seam shows.
    private const float Start = 9.9f;
    private const float CounterTop = -2.15f;
    private const float WallTop = 12.35f;
    private const float Bottom = -12.05f;

    public static void Build(Node root, int wallOrder, int counterOrder)
    {
        WideSides.Sides(Start, () =>
        {
            var art = Art.Sheet("Rooms/Sink/Art/sides");
            var (wall, counter) = (new Strip("Wall", art["wall-tile"], CounterTop, WallTop),
                new Strip("Counter", art["counter-tile"], Bottom, CounterTop + 0.1f));
            WideSides.Build(root.Child("Sides"), wallOrder - 1, Start, Reach, wall);
            WideSides.Build(root.Child("Sides"), counterOrder - 1, Start, Reach, counter);
            Furnish(root.Child("Furniture"), art, wallOrder + 1, [
                new Thing("shelf", -18.6f, 2.4f),
                new Thing("fish-picture", -12.6f, 6.4f),
                new Thing("round-window", 15.6f, 5.2f),
                new Thing("round-window", -24.4f, 5.2f, Mirrored: true),
                new Thing("fish-picture", 23.6f, 6.4f)]);
            Furnish(root.Child("Furniture"), art, counterOrder + 1, [
                new Thing("basket", -13.4f, -4.7f, 1.15f),
                new Thing("towels", 12.8f, -4.6f, 1.15f),
                new Thing("flowers", 17.2f, -4.3f),
                new Thing("flowers", -24.2f, -4.4f, Mirrored: true),
                new Thing("basket", 24.4f, -4.7f, 1.15f, Mirrored: true)]);
        });
    }
}
