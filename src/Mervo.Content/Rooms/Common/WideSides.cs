namespace Mervo.Content.Rooms.Common;

/// <summary>
/// A room beyond its middle, for a screen wider than the play: wall and floor in tiles that repeat from the middle's edge out
/// to the widest screen's, mirrored on the left, and furniture that nothing can touch. A piece of furniture that the screen's
/// edge would cut is left out, so that whatever shows of the sides is whole, at any width.
/// </summary>
internal static class WideSides
{
    /// <summary>Half the width of the widest screen, with some to spare.</summary>
    public const float Reach = 28.5f;

    // What lies this close to the edge of the coming view counts as in it, so that a rounding never leaves a picture unmade.
    private const float Spare = 0.05f;

    /// <summary>A piece of furniture, by its picture's id, its place, its size and whether it is drawn mirrored.</summary>
    public readonly record struct Thing(string Picture, float X, float Y, float Scale = 1, bool Mirrored = false);

    /// <summary>A band of tiles between two heights.</summary>
    public readonly record struct Strip(string Name, Picture Tile, float Bottom, float Top)
    {
        /// <summary>A band as high as its tile.</summary>
        public Strip(string name, Picture tile)
            : this(name, tile, tile.Bounds.Min.Y, tile.Bounds.Max.Y)
        {
        }
    }

    /// <summary>
    /// Builds the sides of a room, which begin at a distance from the middle. For a screen too narrow to show them, none of
    /// their pictures are made; a room takes a new shape only when it is next opened.
    /// </summary>
    public static void Sides(float from, Action build)
    {
        if (HalfView > from - Spare)
        {
            build();
        }
        else
        {
            Stage.Unprepared(build);
        }
    }

    /// <summary>Lays the strips on both sides, from a distance from the middle out to a reach.</summary>
    /// <returns>The right half and the left, which is the right one mirrored.</returns>
    public static Node[] Build(Node parent, int order, float from, float reach, params Strip[] strips)
    {
        Node[] halves = [parent.Child("Right"), parent.Child("Left").Scaled(-1, 1)];
        foreach (var half in halves)
        {
            foreach (var (name, tile, bottom, top) in strips)
            {
                Tiles(half, name, new Box(new Vector2(from, bottom), new Vector2(reach, top)), tile, order);
            }
        }

        return halves;
    }

    /// <summary>A tile repeated over an area.</summary>
    public static void Tiles(Node parent, string name, Box area, Picture tile, int order) => parent.Child(name).Add(
        new TiledSprite(area) { SortingOrder = order, Material = new Material { MainTexture = tile } });

    /// <summary>Places furniture.</summary>
    /// <param name="sharp">Its pictures stay sharp at its size, or else are drawn from the sheet as they are.</param>
    /// <param name="wholeOrNone">
    /// Each piece is left out where the screen's edge would cut it; off for a room laid out by eye at every usual width,
    /// whose soft shadows reach further than can be seen.
    /// </param>
    public static void Furnish(Node parent, Sheet art, int order, Thing[] things, bool sharp = true, bool wholeOrNone = true)
    {
        Picture.Measure([.. things.Select(thing => art.Shape(thing.Picture))]);
        foreach (var (picture, x, y, scale, mirrored) in things)
        {
            var sheet = sharp ? art.SharpUpTo(scale) : art;
            var thing = parent.Child(picture, x, y).Scaled(mirrored ? -scale : scale, scale).Showing(sheet.Shape(picture), order);
            if (wholeOrNone)
            {
                thing.WholeOrNone();
            }

            // Its pixels are made only if the coming view shows it.
            var (bounds, half) = (thing.Need<Sprite>().Bounds, HalfView + Spare);
            if (wholeOrNone ? bounds.Min.X >= -half && bounds.Max.X <= half : bounds.Max.X > -half && bounds.Min.X < half)
            {
                _ = sheet[picture];
            }
        }
    }

    // Half the width of the view of the scene being built, whose camera looks at the middle.
    private static float HalfView => CameraController.HalfWidthOn(Stage.Current.Display.ShapeOfNextScene);

    /// <summary>Leaves a thing out when the screen's edge would cut through it.</summary>
    public static Node WholeOrNone(this Node node) => node.With(new FittedToView(view =>
    {
        var bounds = node.Need<Sprite>().Bounds;
        node.Active = bounds.Min.X >= view.Min.X && bounds.Max.X <= view.Max.X;
    }));
}
