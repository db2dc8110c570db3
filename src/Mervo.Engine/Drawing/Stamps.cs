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
    private readonly List<Batch> batches = [];
    private Raster raster = null!;
    private int count;
    private int batchesInUse;
    private Batch? batch;

    /// <summary>Starts on stamps of any number of pictures, which are drawn together once they are all added.</summary>
    public void Open() => batchesInUse = 0;

    /// <summary>Starts on a picture, in the units of something placed in the world.</summary>
    public void Begin(Picture picture, in Matrix3x2 placedIn)
    {
        raster = painter.Rasters[picture];
        Array.Fill(areas, SKRect.Create(raster.Image.Width, raster.Image.Height));

        // A stamp cannot be mirrored, so it is posed with y down, as its pixels are.
        var toWorld = Matrix3x2.CreateScale(1, -1) * placedIn;
        painter.Place(toWorld);
        batch = painter.IsOnCard ? null : NextBatch(toWorld);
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

    /// <summary>On the graphics card, draws what has been added of this picture.</summary>
    public void Flush()
    {
        if (painter.IsOnCard && count > 0)
        {
            poses.AsSpan(count).Fill(poses[0] with { SCos = 0, SSin = 0 });
            var brush = painter.Brush(Colour.White);
            painter.Canvas.DrawAtlas(raster.Image, areas, poses, colours, SKBlendMode.Modulate, Raster.Shrunk, brush);
        }

        count = 0;
    }

    /// <summary>Draws the stamps since <see cref="Open"/>: on the processor, into one layer over just what they cover.</summary>
    public void Close()
    {
        var covered = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < batchesInUse; i++)
        {
            if (batches[i].Quads.Count > 0)
            {
                covered = covered.Including(batches[i].Covered.Transformed(batches[i].ToWorld));
            }
        }

        if (covered.Min.X <= covered.Max.X && painter.TriangleLayer(covered) is { } layer)
        {
            for (int i = 0; i < batchesInUse; i++)
            {
                var (quads, toWorld) = (batches[i].Quads, batches[i].ToWorld);
                layer.Fill(quads, painter.ToWindow(toWorld), Colour.White, batches[i].Raster.Texels, null, default);
            }

            layer.DrawOn(painter.Canvas, painter.Brush(Colour.White));
        }

        batchesInUse = 0;
    }

    private Batch NextBatch(in Matrix3x2 toWorld)
    {
        if (batchesInUse == batches.Count)
        {
            batches.Add(new Batch());
        }

        var next = batches[batchesInUse++];
        (next.Raster, next.ToWorld) = (raster, toWorld);
        next.Covered = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (next.Quads.Count, next.Quads.PointCount) = (0, 0);
        return next;
    }

    // The picture's corners, posed, with its own corners as picture points.
    private void AddQuad(SKRotationScaleMatrix pose, SKColor colour)
    {
        if (batch!.Quads.PointCount == MostQuads * 4)
        {
            batch = NextBatch(batch.ToWorld);
        }

        var quads = batch.Quads;
        int first = quads.PointCount;
        if (first + 4 > quads.Points.Length)
        {
            quads = batch.Quads = Grown(quads, Math.Max(8, 2 * quads.Points.Length / 4));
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
            batch.Covered = batch.Covered.Including(new Vector2(point.X, point.Y));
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

    /// <summary>The stamps of one picture, posed in the units of one place, as the processor fills them.</summary>
    private sealed class Batch
    {
        public ColouredTriangles Quads { get; set; } = new([], [], [], isColoured: true);

        public Raster Raster { get; set; } = null!;

        public Matrix3x2 ToWorld { get; set; }

        /// <summary>In the units of that place.</summary>
        public Box Covered { get; set; }
    }
}
