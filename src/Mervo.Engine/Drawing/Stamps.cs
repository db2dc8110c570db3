using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Many copies of one picture, each with its own pose and colour, drawn together instead of one at a time: on the graphics
/// card as an atlas, a few calls in all; on the processor, which sets up each copy of an atlas at a great cost, as two
/// triangles each, filled at once.
/// </summary>
internal sealed class Stamps(Painter painter)
{
    // Skia takes whole arrays, so every call draws this many, and those left over have no size.
    private const int PerCall = 32;

    // Triangles count their corners in 16 bits.
    private const int MostQuads = ushort.MaxValue / 4;

    private readonly SKRect[] areas = new SKRect[PerCall];
    private readonly SKRotationScaleMatrix[] poses = new SKRotationScaleMatrix[PerCall];
    private readonly SKColor[] colours = new SKColor[PerCall];
    private Raster raster = null!;
    private int count;

    // On the processor: the stamps of the picture so far, posed in the units of one place, and what they cover there.
    private ColouredTriangles quads = new([], [], [], isColoured: true);
    private Matrix3x2 toWorld;
    private Box covered;

    /// <summary>Starts on a picture, in the units of something placed in the world.</summary>
    public void Begin(Picture picture, in Matrix3x2 placedIn)
    {
        raster = painter.Rasters[picture];
        Array.Fill(areas, SKRect.Create(raster.Image.Width, raster.Image.Height));

        // A stamp cannot be mirrored, so it is posed with y down, as its pixels are.
        toWorld = Matrix3x2.CreateScale(1, -1) * placedIn;
        if (painter.IsOnCard)
        {
            painter.Place(toWorld);
        }
        else
        {
            StartQuads();
        }
    }

    public void Add(Vector2 position, float degrees, float scale, Colour colour)
    {
        var pose = raster.ToUnits * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        poses[count] = new SKRotationScaleMatrix(pose.M11, -pose.M12, pose.M31 + position.X, -pose.M32 - position.Y);
        colours[count] = colour.ToSkia();
        if (painter.IsOnCard)
        {
            if (++count == PerCall)
            {
                Flush();
            }
        }
        else
        {
            AddQuad(poses[count], colours[count]);
        }
    }

    /// <summary>Draws what has been added of this picture.</summary>
    public void Flush()
    {
        if (!painter.IsOnCard)
        {
            FillQuads();
        }
        else if (count > 0)
        {
            poses.AsSpan(count).Fill(poses[0] with { SCos = 0, SSin = 0 });
            var brush = painter.Brush(Colour.White);
            painter.Canvas.DrawAtlas(raster.Image, areas, poses, colours, SKBlendMode.Modulate, Raster.Shrunk, brush);
            count = 0;
        }
    }

    private void StartQuads()
    {
        (quads.Count, quads.PointCount) = (0, 0);
        covered = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    // With the painter's other triangles, which it draws together.
    private void FillQuads()
    {
        if (quads.Count > 0)
        {
            painter.Fill(quads, toWorld, covered.Transformed(toWorld), Colour.White, raster.Texels);
        }

        StartQuads();
    }

    // The picture's corners, posed, with its own corners as picture points.
    private void AddQuad(SKRotationScaleMatrix pose, SKColor colour)
    {
        if (quads.PointCount == MostQuads * 4)
        {
            FillQuads();
        }

        int first = quads.PointCount;
        if (first + 4 > quads.Points.Length)
        {
            quads = Grown(quads, Math.Max(8, 2 * quads.Points.Length / 4));
        }

        var (width, height) = (raster.Image.Width, raster.Image.Height);
        Span<SKPoint> pixels = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        var (posed, units) = (pose.ToMatrix(), raster.ToUnits);
        for (int corner = 0; corner < 4; corner++)
        {
            var point = posed.MapPoint(pixels[corner]);
            var pixel = new Vector2(pixels[corner].X, pixels[corner].Y);
            quads.Points[first + corner] = point;
            quads.PicturePoints[first + corner] = Vector2.Transform(pixel, units).ToSkia();
            quads.Colours![first + corner] = colour;
            covered = covered.Including(new Vector2(point.X, point.Y));
        }

        ReadOnlySpan<int> halves = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < halves.Length; i++)
        {
            quads.Corners[quads.Count + i] = (ushort)(first + halves[i]);
        }

        (quads.PointCount, quads.Count) = (first + 4, quads.Count + halves.Length);
    }

    private static ColouredTriangles Grown(ColouredTriangles quads, int quadsMade)
    {
        var grown = new ColouredTriangles(new SKPoint[4 * quadsMade], new SKPoint[4 * quadsMade], new ushort[6 * quadsMade]);
        quads.Points.CopyTo(grown.Points, 0);
        quads.PicturePoints.CopyTo(grown.PicturePoints, 0);
        quads.Colours!.CopyTo(grown.Colours!, 0);
        quads.Corners.CopyTo(grown.Corners, 0);
        (grown.Count, grown.PointCount) = (quads.Count, quads.PointCount);
        return grown;
    }
}
