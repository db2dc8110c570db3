namespace Mervo.Content.Rooms.Bathroom;

/// <summary>
/// A room's wall and floor beyond its middle, for a screen wider than the play: in tiles that repeat out to the widest
/// screen's edges, mirrored on the left, with furniture that nothing can touch.
/// </summary>
public static class WideSides
{
    /// <summary>Half the width of the widest screen, with some to spare.</summary>
    public const float Reach = 28.5f;

    /// <summary>A thing of the furniture, by its picture's id, its place, its size and whether it is drawn mirrored.</summary>
    public readonly record struct Thing(string Picture, float X, float Y, float Scale = 1, bool Mirrored = false);

    /// <summary>Lays out tiled strips from a distance from the middle outwards, each between two heights.</summary>
    /// <returns>The right half and the left, which is the right one mirrored.</returns>
    public static Node[] Build(Node root, int order, float from, params (Picture Tile, float Bottom, float Top)[] strips)
    {
        var node = root.Child("Sides");
        return [.. ((int[])[1, -1]).Select(side =>
        {
            var half = node.Child("Side").Scaled(side, 1);
            foreach (var (tile, bottom, top) in strips)
            {
                half.Child("Strip").Add(new TiledSprite(new Box(new Vector2(from, bottom), new Vector2(Reach, top)))
                {
                    SortingOrder = order,
                    Material = new Material { MainTexture = tile },
                });
            }

            return half;
        })];
    }

    public static void Furnish(Node root, Sheet art, int order, params Thing[] things)
    {
        var node = root.Child("Furniture");
        foreach (var (picture, x, y, scale, mirrored) in things)
        {
            node.Child(picture, x, y).Scaled(mirrored ? -scale : scale, scale).Showing(art.SharpUpTo(scale)[picture], order);
        }
    }
}
