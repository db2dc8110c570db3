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
        if (painter.Rasters[picture] is var raster && raster != remainsOf)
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
    }

    private SKShader Masked(Raster raster)
    {
        var toUnits =
            Matrix3x2.CreateScale(LocalBounds.Size / new Vector2(columns, rows)) * Matrix3x2.CreateTranslation(LocalBounds.Min);
        using var cells = SKImage.FromPixelCopy(new SKImageInfo(columns, rows, SKColorType.Alpha8), left);
        using var mask = cells.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Plain, toUnits.ToSkia());
        return SKShader.CreateBlend(SKBlendMode.DstIn, raster.Shader(), mask);
    }

    private Vector2 ToCells(Vector2 point) =>
        (Node.ToLocal(point.WithZ(Node.Z)).XY - LocalBounds.Min) / LocalBounds.Size * new Vector2(columns, rows);

    private void Thin(int cell, byte most)
    {
        if (left[cell] > most)
        {
            (left[cell], remainsOf) = (most, null);
        }
    }
}
