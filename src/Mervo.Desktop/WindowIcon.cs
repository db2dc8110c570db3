/*
 * Renders the embedded SVG to raw pixels, then hands them to the window. Draw needs no window, so
 * it can run on another thread before one exists.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mervo.Desktop;

/// <summary>The game's face in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static byte[] Draw()
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var svg = SKSvg.CreateFromStream(file);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return bitmap.Bytes;
    }

    public static void Set(SDL_Window* window, byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            // The surface borrows the array instead of copying it, so the pixels stay pinned until
            // it is destroyed. A row is 128 * 4 = 512 bytes.
            var icon =
                SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)first, Side * sizeof(uint));
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
