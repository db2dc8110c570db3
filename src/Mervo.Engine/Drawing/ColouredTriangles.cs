using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Triangles with a place and a picture point at each corner, and maybe a colour, kept as arrays that their owner changes
/// as it likes: the processor fills them from there, and the graphics card is handed a copy on each draw, which is made and
/// let go again without an object to stand for it, that would be garbage on every frame. Corners from
/// <see cref="FirstBack"/> on belong to triangles that show a picture's back.
/// </summary>
internal sealed class ColouredTriangles(
    SKPoint[] points, SKPoint[] picturePoints, ushort[] corners, bool isColoured = true, int? firstBack = null)
{
    private const string Skia = "libSkiaSharp";

    public SKPoint[] Points => points;

    public SKPoint[] PicturePoints => picturePoints;

    /// <summary>Null where every corner is white.</summary>
    public SKColor[]? Colours { get; } = isColoured ? new SKColor[points.Length] : null;

    /// <summary>Three for each triangle, from the first drawn to the last.</summary>
    public ushort[] Corners => corners;

    /// <summary>How many of the corners are in use.</summary>
    public int Count { get; set; } = corners.Length;

    /// <summary>How many of the points are in use.</summary>
    public int PointCount { get; set; } = points.Length;

    public int FirstBack { get; } = firstBack ?? points.Length;

    /// <summary>Draws them with the paint's picture, multiplied by their colours.</summary>
    public unsafe void Draw(SKCanvas canvas, SKPaint paint)
    {
        fixed (SKPoint* places = points, pictured = picturePoints)
        fixed (SKColor* colours = Colours)
        fixed (ushort* triangles = corners)
        {
            nint vertices = MakeVertices(SKVertexMode.Triangles, PointCount, places, pictured, colours, Count, triangles);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            UnrefVertices(vertices);
        }
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern unsafe nint MakeVertices(
        SKVertexMode mode, int count, SKPoint* points, SKPoint* picturePoints, SKColor* colours, int corners, ushort* triangles);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void UnrefVertices(nint vertices);
}
