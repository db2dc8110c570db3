using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Pixels in memory that the processor fills with coloured, painted triangles, and that are then drawn over the canvas in
/// one piece. Skia on the processor sets up each such triangle at the cost of many pixels; here one costs hardly more than
/// the pixels it covers, and the rows are shared out among the cores. Like Skia's, its triangles have hard edges, and a
/// pixel on an edge that two share is filled once. The triangles are gathered first, in the window's pixels, and filled
/// when the layer is drawn, over just what they cover.
/// </summary>
internal sealed unsafe class TriangleLayer : IDisposable
{
    // Texel places and colours are stepped across a row in fixed point, with this many steps to a unit.
    private const int Fraction = 16;
    private const float One = 1 << Fraction;

    // A colour is stepped from a start a little above its true value, so that rounding never takes it below nothing.
    private const int Above = 1 << 10;

    private const int RowsPerBand = 24;
    private const int GrowthBlock = 128;

    private readonly Action<int> fillBand;
    private uint* pixels;
    private int stride;
    private int rows;
    private SKImage? image;
    private SKRectI bounds;
    private SKRectI area;
    private Corner[] corners = [];
    private Triangle[] triangles = [];
    private int triangleCount;
    private long mostUsed;

    public TriangleLayer() => fillBand = FillBand;

    /// <summary>
    /// Lets go of its pixels where the frames since it was last tidied have needed far fewer, or none. They are made anew
    /// when they are needed again.
    /// </summary>
    public void Tidy()
    {
        if ((long)stride * rows > 2 * mostUsed + GrowthBlock * GrowthBlock)
        {
            Dispose();
        }

        mostUsed = 0;
    }

    /// <summary>The window's pixels that its triangles cover so far.</summary>
    public SKRectI Covered => area;

    /// <summary>Takes on a part of the window, which its triangles are cut to, with nothing in it yet.</summary>
    public void Begin(SKRectI within)
    {
        (bounds, area, triangleCount) = (within, SKRectI.Empty, 0);
    }

    /// <summary>
    /// Adds triangles, to be filled in their order after those before, each over what is there already: its picture at each
    /// pixel, multiplied by the colours of its corners and the tint. Triangles at or after the first back take their picture
    /// from the back, whose picture points start at <paramref name="backAt"/>; without a back they are left out.
    /// </summary>
    public void Fill(ColouredTriangles list, in Matrix3x2 toWindow, Colour tint, Texels front, Texels? back, Vector2 backAt)
    {
        var (points, picturePoints, colours) = (list.Points, list.PicturePoints, list.Colours);
        if (corners.Length < points.Length)
        {
            corners = new Corner[points.Length];
        }

        // What the tint does, and then the paint's opacity, is the same multiple at every corner.
        var byTint = new Vector4(tint.B * tint.A, tint.G * tint.A, tint.R * tint.A, tint.A) * 256;
        var (toFront, toBack) = (front.ToTexels, Matrix3x2.CreateTranslation(-backAt) * (back?.ToTexels ?? default));
        for (int i = 0; i < list.PointCount; i++)
        {
            corners[i] = new Corner(
                Vector2.Transform(new Vector2(points[i].X, points[i].Y), toWindow),
                Vector2.Transform(new Vector2(picturePoints[i].X, picturePoints[i].Y), i < list.FirstBack ? toFront : toBack),
                (colours is null ? Vector4.One : Premultiplied(colours[i])) * byTint);
        }

        if (triangles.Length < triangleCount + list.Count / 3)
        {
            Array.Resize(ref triangles, triangleCount + list.Corners.Length / 3);
        }

        var order = list.Corners;
        for (int i = 0; i + 2 < list.Count; i += 3)
        {
            var (a, b, c) = (order[i], order[i + 1], order[i + 2]);
            if ((a >= list.FirstBack ? back : front) is { } texels
                && Triangle.Set(corners[a], corners[b], corners[c], texels, bounds) is { } triangle)
            {
                triangles[triangleCount++] = triangle;
                area = area.IsEmpty ? triangle.Covered : SKRectI.Union(area, triangle.Covered);
            }
        }
    }

    /// <summary>Fills the triangles, and draws them onto the canvas where they are, as the paint blends.</summary>
    public void DrawOn(SKCanvas canvas, SKPaint paint)
    {
        if (area.IsEmpty)
        {
            return;
        }

        mostUsed = Math.Max(mostUsed, (long)area.Width * area.Height);

        // It grows by whole blocks, so that a thing that grows a little on each frame seldom has it made anew.
        if (area.Width > stride || area.Height > rows)
        {
            Grow(Math.Max(InBlocks(area.Width), stride), Math.Max(InBlocks(area.Height), rows));
        }

        Bands.Shared.Run((area.Height + RowsPerBand - 1) / RowsPerBand, fillBand);
        canvas.ResetMatrix();
        canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), area, Raster.Exact, paint);
        (area, triangleCount) = (SKRectI.Empty, 0);
    }

    public void Dispose()
    {
        image?.Dispose();
        NativeMemory.Free(pixels);
        (image, stride, rows) = (null, 0, 0);
        pixels = null;
    }

    private static Vector4 Premultiplied(SKColor colour)
    {
        float alpha = colour.Alpha / 255f;
        return new Vector4(colour.Blue * alpha, colour.Green * alpha, colour.Red * alpha, colour.Alpha) / 255;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint At(Texels texels, int x, int y) =>
        (uint)x < (uint)texels.Width && (uint)y < (uint)texels.Height ? texels.Pixels[y * texels.Stride + x] : 0;

    private static int InBlocks(int pixels) => (pixels + GrowthBlock - 1) / GrowthBlock * GrowthBlock;

    private void Grow(int width, int height)
    {
        Dispose();
        pixels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        (stride, rows) = (width, height);
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        image = SKImage.FromPixels(layout, (nint)pixels, width * sizeof(uint))
            ?? throw new InvalidOperationException("Skia cannot draw from memory of its own");
    }

    private void FillBand(int band)
    {
        int top = area.Top + band * RowsPerBand, bottom = Math.Min(top + RowsPerBand, area.Bottom);
        for (int y = top; y < bottom; y++)
        {
            new Span<uint>(pixels + (y - area.Top) * stride, area.Width).Clear();
        }

        for (int i = 0; i < triangleCount; i++)
        {
            ref readonly var triangle = ref triangles[i];
            if (triangle.FirstRow < bottom && triangle.EndRow > top)
            {
                Rasterise(triangle, Math.Max(top, triangle.FirstRow), Math.Min(bottom, triangle.EndRow));
            }
        }
    }

    // Each pixel is worked on as eight channels side by side in sixteen bits each, two texels of a row at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Rasterise(in Triangle triangle, int firstRow, int endRow)
    {
        var picture = triangle.Picture;
        uint* texels = picture.Pixels;
        int across = picture.Stride;
        uint lastX = (uint)picture.Width - 1, lastY = (uint)picture.Height - 1;
        var full = Vector128.Create((ushort)256);
        int du = Whole(triangle.TexelRight.X * One), dv = Whole(triangle.TexelRight.Y * One);
        var (colourStep, above) = (Fixed(triangle.ColourRight), Vector128.Create(Above));
        for (int y = firstRow; y < endRow; y++)
        {
            float middleOfRow = y + 0.5f;
            float onLong = triangle.Top.X + (middleOfRow - triangle.Top.Y) * triangle.LongSlope;
            float onShort = middleOfRow < triangle.Middle.Y
                ? triangle.Top.X + (middleOfRow - triangle.Top.Y) * triangle.UpperSlope
                : triangle.Middle.X + (middleOfRow - triangle.Middle.Y) * triangle.LowerSlope;
            var (leftEdge, rightEdge) = onLong < onShort ? (onLong, onShort) : (onShort, onLong);
            int firstColumn = Math.Max(area.Left, Whole(MathF.Ceiling(leftEdge - 0.5f)));
            int endColumn = Math.Min(area.Right, Whole(MathF.Ceiling(rightEdge - 0.5f)));
            var from = new Vector2(firstColumn + 0.5f, middleOfRow) - triangle.Origin;
            var texel = (triangle.Texel + triangle.TexelRight * from.X + triangle.TexelDown * from.Y) * One;
            var colour = Fixed(triangle.Colour + triangle.ColourRight * from.X + triangle.ColourDown * from.Y) + above;
            int u = Whole(MathF.Round(texel.X)), v = Whole(MathF.Round(texel.Y));
            uint* pixel = pixels + (y - area.Top) * stride + (firstColumn - area.Left);
            for (uint* end = pixel + (endColumn - firstColumn); pixel < end; pixel++)
            {
                int column = u >> Fraction, line = v >> Fraction;
                ulong upper, lower;
                if ((uint)column < lastX && (uint)line < lastY)
                {
                    var at = texels + line * across + column;
                    (upper, lower) = (*(ulong*)at, *(ulong*)(at + across));
                }
                else
                {
                    upper = At(picture, column, line) | ((ulong)At(picture, column + 1, line) << 32);
                    lower = At(picture, column, line + 1) | ((ulong)At(picture, column + 1, line + 1) << 32);
                }

                // Most of a picture of creases is nothing at all.
                if ((upper | lower) != 0)
                {
                    var down = Vector128.Create((ushort)((v >> (Fraction - 8)) & 0xFF));
                    var right = Vector128.Create((ushort)((u >> (Fraction - 8)) & 0xFF));
                    var towardsRight = Vector128.Create((ushort)256, 256, 256, 256, 0, 0, 0, 0)
                        + right * Vector128.Create((ushort)0xFFFF, 0xFFFF, 0xFFFF, 0xFFFF, 1, 1, 1, 1);
                    var pair = ((Widened(upper) * (full - down) + Widened(lower) * down) >> 8) * towardsRight;
                    var picked = (pair + Vector128.Shuffle(pair, Vector128.Create((ushort)4, 5, 6, 7, 4, 5, 6, 7))) >> 8;
                    var painted = (picked * Vector128.Narrow(colour >> Fraction, colour >> Fraction).AsUInt16()) >> 8;
                    var alpha = Vector128.Shuffle(painted, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
                    var result = painted + ((Widened(*pixel) * (full - alpha)) >> 8);
                    *pixel = Vector128.Narrow(result, result).AsUInt32().ToScalar();
                }

                u += du;
                v += dv;
                colour += colourStep;
            }
        }
    }

    // Every number here is well within what an int holds, so the processor's own conversion will do.
    private static int Whole(float number) => float.ConvertToIntegerNative<int>(number);

    private static Vector128<int> Fixed(Vector4 colour) => Vector128.ConvertToInt32Native(colour.AsVector128() * One);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widened(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    private readonly record struct Corner(Vector2 Place, Vector2 Texel, Vector4 Colour);

    /// <summary>A triangle as it is filled: its corners from top to bottom, and how its texels and colours change.</summary>
    private readonly struct Triangle
    {
        public Vector2 Top { get; init; }

        public Vector2 Middle { get; init; }

        public Vector2 Bottom { get; init; }

        // How far each edge goes across for a pixel down, worked out from the edge alone, so that both triangles along it
        // agree on which pixels are whose.
        public float LongSlope { get; init; }

        public float UpperSlope { get; init; }

        public float LowerSlope { get; init; }

        public int FirstRow { get; init; }

        public int EndRow { get; init; }

        /// <summary>The pixels that it may fill, in whole rows and columns.</summary>
        public SKRectI Covered { get; init; }

        /// <summary>Where the texel and colour are as given.</summary>
        public Vector2 Origin { get; init; }

        public Vector2 Texel { get; init; }

        public Vector2 TexelRight { get; init; }

        public Vector2 TexelDown { get; init; }

        public Vector4 Colour { get; init; }

        public Vector4 ColourRight { get; init; }

        public Vector4 ColourDown { get; init; }

        public Texels Picture { get; init; }

        private static float Slope(Vector2 upper, Vector2 lower) => (lower.X - upper.X) / (lower.Y - upper.Y);

        /// <summary>Nothing where it covers no row within the bounds, or no area.</summary>
        public static Triangle? Set(in Corner first, in Corner second, in Corner third, Texels texels, SKRectI bounds)
        {
            var (alongB, alongC) = (second.Place - first.Place, third.Place - first.Place);
            float doubleArea = Cross(alongB, alongC);
            if (MathF.Abs(doubleArea) < 1e-6f)
            {
                return null;
            }

            var (top, middle, bottom) = (first.Place, second.Place, third.Place);
            if (middle.Y < top.Y)
            {
                (top, middle) = (middle, top);
            }

            if (bottom.Y < middle.Y)
            {
                (middle, bottom) = (bottom, middle);
            }

            if (middle.Y < top.Y)
            {
                (top, middle) = (middle, top);
            }

            int firstRow = Math.Max(bounds.Top, (int)MathF.Ceiling(top.Y - 0.5f));
            int endRow = Math.Min(bounds.Bottom, (int)MathF.Ceiling(bottom.Y - 0.5f));
            float left = MathF.Min(first.Place.X, MathF.Min(second.Place.X, third.Place.X));
            float right = MathF.Max(first.Place.X, MathF.Max(second.Place.X, third.Place.X));
            int firstColumn = Math.Max(bounds.Left, (int)MathF.Ceiling(left - 0.5f));
            int endColumn = Math.Min(bounds.Right, (int)MathF.Ceiling(right - 0.5f));
            if (firstRow >= endRow || firstColumn >= endColumn)
            {
                return null;
            }

            var (texelB, texelC) = (second.Texel - first.Texel, third.Texel - first.Texel);
            var (colourB, colourC) = (second.Colour - first.Colour, third.Colour - first.Colour);
            return new Triangle
            {
                Top = top,
                Middle = middle,
                Bottom = bottom,
                LongSlope = Slope(top, bottom),
                UpperSlope = Slope(top, middle),
                LowerSlope = Slope(middle, bottom),
                FirstRow = firstRow,
                EndRow = endRow,
                Covered = new SKRectI(firstColumn, firstRow, endColumn, endRow),
                Origin = first.Place,
                Texel = first.Texel - new Vector2(0.5f),
                TexelRight = (texelB * alongC.Y - texelC * alongB.Y) / doubleArea,
                TexelDown = (texelC * alongB.X - texelB * alongC.X) / doubleArea,
                Colour = first.Colour,
                ColourRight = (colourB * alongC.Y - colourC * alongB.Y) / doubleArea,
                ColourDown = (colourC * alongB.X - colourB * alongC.X) / doubleArea,
                Picture = texels,
            };
        }
    }
}
