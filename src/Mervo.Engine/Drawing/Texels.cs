using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// A raster's pixels as the processor fills triangles from them: premultiplied, one 32-bit word each in Skia's order, and
/// nothing outside them.
/// </summary>
internal sealed unsafe class Texels : IDisposable
{
    private readonly SKPixmap? pixmap;
    private GCHandle copy;

    public Texels(Raster raster)
    {
        pixmap = raster.Image.PeekPixels()
            ?? throw new InvalidOperationException("A picture on the graphics card has no pixels for the processor");
        Pixels = (uint*)pixmap.GetPixels();
        (Width, Height, Stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        ToTexels = Matrix3x2.Invert(raster.ToUnits, out var toTexels) ? toTexels : default;
    }

    // A copy of its own: the pixels, each as opaque as another raster is at the same place. It is made as a garment comes
    // in, and so at once in the quickest code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Texels(Texels masked, Texels by)
    {
        (Width, Height, Stride, ToTexels) = (masked.Width, masked.Height, masked.Width, masked.ToTexels);
        var pixels = new uint[Width * Height];
        copy = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        Pixels = (uint*)copy.AddrOfPinnedObject();
        Matrix3x2.Invert(ToTexels, out var toUnits);
        var toOther = toUnits * by.ToTexels;
        for (int y = 0; y < Height; y++)
        {
            var from = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toOther);
            uint* row = masked.Pixels + y * masked.Stride;
            for (int x = 0; x < Width; x++)
            {
                var at = from + x * new Vector2(toOther.M11, toOther.M12);
                pixels[y * Width + x] = Scaled(row[x], by.AlphaAt((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)) + 1);
            }
        }
    }

    public uint* Pixels { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Words from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>From the picture's units to the pixels, counted from the top-left corner.</summary>
    public Matrix3x2 ToTexels { get; }

    /// <summary>A pixel with each of its four bytes multiplied by <paramref name="by"/> / 256.</summary>
    public static uint Scaled(uint pixel, uint by) =>
        (((pixel & 0x00FF00FF) * by >> 8) & 0x00FF00FF) | (((pixel >> 8) & 0x00FF00FF) * by & 0xFF00FF00);

    /// <summary>Only what also shows in <paramref name="by"/>, as opaque as that is there.</summary>
    public Texels MaskedBy(Texels by) => new(this, by);

    public void Dispose()
    {
        pixmap?.Dispose();
        if (copy.IsAllocated)
        {
            copy.Free();
        }
    }

    private uint AlphaAt(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? Pixels[y * Stride + x] >> 24 : 0;
}
