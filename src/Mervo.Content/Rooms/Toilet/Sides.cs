using Mervo.Content.Rooms.Common;
using static Mervo.Content.Rooms.Common.WideSides;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>
/// The room on both sides of the curtains, for a screen wider than the play. The toilet and the washstand share it, so that
/// the curtains hide every change.
/// </summary>
internal static class Sides
{
    // They start a little under the middle's own wall, so that no seam shows.
    private const float Start = 8.9f;
    private const float FloorTop = -7.5f;
    private const float WallTop = 12.5f;

    public static void Build(Node root)
    {
        WideSides.Sides(Start, () =>
        {
            var art = ToiletRoom.Sheet("sides");
            var wall = new Strip("Strip", art["wall-tile"], FloorTop, WallTop);
            foreach (var half in WideSides.Build(root.Child("Sides"), Order.Wall - 1, Start, Reach, wall))
            {
                half.Child("Floor").Showing(art["floor"], Order.Wall - 1);
            }

            Furnish(root.Child("Furniture"), art, Order.Wall + 1, [
                new Thing("hamper", -16.4f, -9, 1.25f),
                new Thing("towel-shelf", -16.2f, 2.6f),
                new Thing("cabinet", 16.3f, -9.2f, 1.1f),
                new Thing("boat-picture", 16.5f, 4.8f),

                // These show only on the widest screens.
                new Thing("round-window", -24, 5.6f),
                new Thing("tall-plant", -24.6f, -9.6f),
                new Thing("round-window", 24, 5.6f, Mirrored: true),
                new Thing("tall-plant", 24.6f, -9.6f, Mirrored: true)]);
        });
    }
}
