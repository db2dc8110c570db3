using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Triangles with a place, a colour and a picture point at each corner, kept as arrays for the processor and handed to the
/// graphics card in one piece. Corners from <see cref="FirstBack"/> on belong to triangles that show a picture's back.
/// </summary>
internal sealed class ColouredTriangles(SKPoint[] points, SKPoint[] picturePoints, ushort[] corners, int firstBack) : IDisposable
{
    private SKVertices? frozen;

    public SKPoint[] Points => points;

    public SKPoint[] PicturePoints => picturePoints;

    public SKColor[] Colours { get; } = new SKColor[points.Length];

    /// <summary>Three for each triangle, from the first drawn to the last.</summary>
    public ushort[] Corners => corners;

    /// <summary>How many of the corners are in use.</summary>
    public int Count { get; set; } = corners.Length;

    public int FirstBack => firstBack;

    /// <summary>A copy for Skia, made once the arrays hold what is to be drawn.</summary>
    public SKVertices Vertices => frozen ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles, points, picturePoints, Colours, Count == corners.Length ? corners : corners[..Count]);

    /// <summary>Forgets the copy, after the arrays have changed.</summary>
    public void Dispose()
    {
        frozen?.Dispose();
        frozen = null;
    }
}
