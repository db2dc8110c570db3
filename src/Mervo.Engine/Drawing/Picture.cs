using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Something to show, of a size in world units around its pivot.</summary>
public abstract class Picture
{
    private Silhouette? silhouette;

    public abstract Box Bounds { get; }

    /// <summary>The largest scale at which it is shown, for which it must stay sharp.</summary>
    internal virtual float Detail => 1;

    /// <summary>The bounds cut the picture off, as for a tile, instead of lying around it.</summary>
    internal virtual bool IsCropped => false;

    /// <summary>A named piece with a pivot of its own, or null.</summary>
    public virtual Picture? Piece(string name) => null;

    /// <summary>Whether there is any paint, however faint, at a point in the picture's units.</summary>
    public bool Covers(Vector2 point) => Silhouette.Covers(point);

    /// <summary>Whether there is any paint in an area of the picture's units, or just beside it.</summary>
    public bool CoversAny(Box area) => Silhouette.CoversAny(area);

    /// <summary>
    /// Finds the bounds of several pictures on all the processor's cores at once, since each is found by drawing it. One
    /// whose bounds are known already costs nothing.
    /// </summary>
    public static void Measure(IEnumerable<Picture> pictures) =>
        Parallel.ForEach(pictures, RasterCache.OnTheCores, static picture => _ = picture.Bounds);

    /// <summary>
    /// Paints the picture at 40 pixels to a unit, y down, with its pivot at the origin. Any thread may call it.
    /// </summary>
    internal abstract void Paint(SKCanvas canvas);

    private Silhouette Silhouette => silhouette ??= new Silhouette(this);
}
