using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture that can be wiped away stroke by stroke, like mist on glass.</summary>
public sealed class WipeableSprite : Visual
{
    private const float CellsPerUnit = 10;
    private const float SoftEdge = 0.25f;

    private readonly Picture picture;
    private readonly int columns;
    private readonly int rows;

    /// <summary>How much of the picture is left in each cell, row by row from the bottom.</summary>
    private readonly byte[] left;
    private SKShader? remains;

    /// <summary>What <see cref="remains"/> was made from, or null once that is out of date.</summary>
    private Raster? remainsOf;

    // On the processor: what is left, in the raster's own pixels, which draw far quicker than a picture masked by another.
    // Only the cells that have changed since it was last drawn are made anew.
    private SKBitmap? leftPixels;
    private SKImage? leftImage;
    private Raster? leftPixelsOf;
    private (int Column, int Row, int EndColumn, int EndRow) changed;

    public WipeableSprite(Picture picture)
    {
        var cells = picture.Bounds.Size * CellsPerUnit;
        (this.picture, columns, rows) = (picture, (int)cells.X, (int)cells.Y);
        left = new byte[columns * rows];
        Restore();
    }

    internal override bool IsBlank => false;

    private protected override Box LocalBounds => picture.Bounds;

    /// <summary>Makes the picture whole again.</summary>
    public void Restore()
    {
        Array.Fill(left, byte.MaxValue);
        remainsOf = null;
        changed = (0, 0, columns, rows);
    }

    /// <summary>Clears all within a radius, in the node's units, of the line between two points of the world.</summary>
    public void Wipe(Vector2 from, Vector2 to, float radius)
    {
        var (start, end, reach) = (ToCells(from), ToCells(to), (radius + SoftEdge) * CellsPerUnit);
        var (area, stroke) = (new Box(start, start).Including(end).Grown(reach), end - start);
        for (int row = Math.Max(0, (int)area.Min.Y); row < Math.Min(rows, area.Max.Y); row++)
        {
            for (int column = Math.Max(0, (int)area.Min.X); column < Math.Min(columns, area.Max.X); column++)
            {
                var cell = new Vector2(column + 0.5f, row + 0.5f) - start;
                float distance =
                    Vector2.Distance(cell, stroke * Maths.Progress(Vector2.Dot(cell, stroke), stroke.LengthSquared()));
                Thin(row * columns + column, (byte)(byte.MaxValue * Maths.Progress(distance / CellsPerUnit - radius, SoftEdge)));
            }
        }
    }

    /// <summary>Whether nothing is left at a point of the world.</summary>
    public bool IsWipedAt(Vector2 point)
    {
        var cell = ToCells(point);
        return cell.X < 0 || cell.Y < 0 || cell.X >= columns || cell.Y >= rows || left[(int)cell.Y * columns + (int)cell.X] == 0;
    }

    internal override void Draw(Painter painter)
    {
        var raster = painter.Rasters[picture];
        if (!painter.IsOnCard)
        {
            painter.DrawImage(LeftPixels(raster), raster.ToUnits, Node.FlatMatrix, Tint);
            return;
        }

        if (raster != remainsOf)
        {
            remains?.Dispose();
            (remains, remainsOf) = (Masked(raster), raster);
        }

        painter.Place(Node.FlatMatrix);
        painter.Canvas.DrawRect(LocalBounds.ToSkia(), painter.Brush(Tint, remains));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        remains?.Dispose();
        leftImage?.Dispose();
        leftPixels?.Dispose();
    }

    private SKImage LeftPixels(Raster raster)
    {
        if (raster != leftPixelsOf)
        {
            leftImage?.Dispose();
            leftPixels?.Dispose();
            (leftImage, leftPixels, leftPixelsOf) = (null, new SKBitmap(raster.Image.Info), raster);
            changed = (0, 0, columns, rows);
        }

        if (leftImage is null || changed.EndColumn > changed.Column)
        {
            // A cell's share reaches half a cell beyond it, where the mask is smoothed between neighbours.
            var cell = LocalBounds.Size / new Vector2(columns, rows);
            var area = new Box(
                LocalBounds.Min + (new Vector2(changed.Column, changed.Row) - Vector2.One) * cell,
                LocalBounds.Min + (new Vector2(changed.EndColumn, changed.EndRow) + Vector2.One) * cell);
            using (var canvas = new SKCanvas(leftPixels))
            {
                Matrix3x2.Invert(raster.ToUnits, out var toPixels);
                canvas.SetMatrix(toPixels.ToSkia());
                canvas.ClipRect(area.ToSkia());
                canvas.Clear();
                canvas.SetMatrix(SKMatrix.Identity);
                canvas.DrawImage(raster.Image, 0, 0, Raster.Exact);
                canvas.SetMatrix(toPixels.ToSkia());
                using var mask = Masked(null);
                using var cut = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
                canvas.DrawPaint(cut);
            }

            // Drawn from the bitmap's own pixels, without a copy; each frame's drawing is done before the next is made.
            leftImage?.Dispose();
            using var pixels = leftPixels!.PeekPixels();
            leftImage = SKImage.FromPixels(pixels);
            changed = (columns, rows, 0, 0);
        }

        return leftImage;
    }

    // The picture with what is left of it, or without one, what is left alone.
    private SKShader Masked(Raster? raster)
    {
        var toUnits =
            Matrix3x2.CreateScale(LocalBounds.Size / new Vector2(columns, rows)) * Matrix3x2.CreateTranslation(LocalBounds.Min);
        using var cells = SKImage.FromPixelCopy(new SKImageInfo(columns, rows, SKColorType.Alpha8), left);
        var mask = cells.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Plain, toUnits.ToSkia());
        if (raster is null)
        {
            return mask;
        }

        using (mask)
        {
            return SKShader.CreateBlend(SKBlendMode.DstIn, raster.Shader(), mask);
        }
    }

    private Vector2 ToCells(Vector2 point) =>
        (Node.ToLocal(point.WithZ(Node.Z)).XY - LocalBounds.Min) / LocalBounds.Size * new Vector2(columns, rows);

    private void Thin(int cell, byte most)
    {
        if (left[cell] > most)
        {
            (left[cell], remainsOf) = (most, null);
            var (column, row) = (cell % columns, cell / columns);
            changed = (Math.Min(changed.Column, column), Math.Min(changed.Row, row),
                Math.Max(changed.EndColumn, column + 1), Math.Max(changed.EndRow, row + 1));
        }
    }
}
