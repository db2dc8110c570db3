/*
 * Paints a picture once, on construction, into a coarse grid of opacities, then answers from that
 * grid whether a point or an area has paint. Both queries find their cells by the mapping the
 * painting used, with y turned downwards. Later changes to the picture do not reach the grid.
 */
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Where a picture has any paint on it, to within a few pixels.</summary>
internal sealed class Silhouette
{
    private const float CellsPerUnit = 10;

    private readonly Box bounds;
    /// <summary>
    /// Bytes to a row, which may exceed the cells painted.
    /// </summary>
    private readonly int columns;
    private readonly byte[] opacities;

    public Silhouette(Picture picture)
    {
        bounds = picture.Bounds;
        // The extra cell keeps the far edge inside: 2 units give 21 cells, and the edge falls in
        // cell 20.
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
        var cell = Cell(point);
        // The bounds are checked first, as a point outside could index past the grid.
        return bounds.Contains(point) && opacities[(int)cell.Y * columns + (int)cell.X] > 0;
    }

    /// <summary>Whether there is paint anywhere in an area, give or take a cell.</summary>
    public bool CoversAny(Box area)
    {
        int rows = opacities.Length / columns;
        var first = Cell(new Vector2(area.Min.X, area.Max.Y)) - Vector2.One;
        var last = Cell(new Vector2(area.Max.X, area.Min.Y)) + Vector2.One;
        for (int row = Math.Max((int)first.Y, 0); row <= Math.Min((int)last.Y, rows - 1); row++)
        {
            for (int column = Math.Max((int)first.X, 0); column <= Math.Min((int)last.X, columns - 1); column++)
            {
                if (opacities[row * columns + column] > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private Vector2 Cell(Vector2 point) => new Vector2(point.X - bounds.Min.X, bounds.Max.Y - point.Y) * CellsPerUnit;
}
