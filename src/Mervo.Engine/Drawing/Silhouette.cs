using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Where a picture has any paint on it, to within a few pixels.</summary>
internal sealed class Silhouette
{
    private const float CellsPerUnit = 10;

    private readonly Box bounds;
    private readonly int columns;
    private readonly byte[] opacities;

    public Silhouette(Picture picture)
    {
        bounds = picture.Bounds;
        var cells = bounds.Size * CellsPerUnit + Vector2.One;
        using var print = new SKBitmap(new SKImageInfo((int)cells.X, (int)cells.Y, SKColorType.Alpha8));
        using var canvas = new SKCanvas(print);
        canvas.Clear();
        canvas.Translate(-bounds.Min.X * CellsPerUnit, bounds.Max.Y * CellsPerUnit);
        canvas.Scale(CellsPerUnit / Display.PixelsPerUnit);
        picture.Paint(canvas);
        (columns, opacities) = (print.RowBytes, print.Bytes);
    }

    public bool Covers(Vector2 point)
    {
        var cell = new Vector2(point.X - bounds.Min.X, bounds.Max.Y - point.Y) * CellsPerUnit;
        return bounds.Contains(point) && opacities[(int)cell.Y * columns + (int)cell.X] > 0;
    }
}
