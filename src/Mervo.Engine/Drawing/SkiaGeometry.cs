/*
 * Restates numeric values in Skia's types, without flipping y.
 */
using SkiaSharp;

namespace Mervo.Engine.Drawing;

internal static class SkiaGeometry
{
    /// <summary>
    /// Skia takes column vectors, so M21 precedes M12.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);
}
