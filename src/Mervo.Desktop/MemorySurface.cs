using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mervo.Desktop;

/// <summary>
/// Draws with the processor, straight into the window's own pixels where their layout allows. A frame is written down
/// first and then drawn in bands, shared out among the processor's cores.
/// </summary>
internal sealed unsafe class MemorySurface : ISurface
{
    private const string Skia = "libSkiaSharp";

    // Many more bands than cores, so that a core whose bands are easy takes on another's, and none is left to finish a
    // large one alone.
    private const int BandsPerCore = 4;

    private readonly SDL_Window* window;
    private readonly SKPictureRecorder recorder = new();
    private readonly Action<int> drawBand;
    private SKSurface[] bands = [];
    private nint[] canvases = [];
    private SDL_Surface* target;
    private (int Width, int Height) size;
    private SDL_Surface* own;
    private nint frame;

    public MemorySurface(SDL_Window* window)
    {
        this.window = window;
        drawBand = DrawBand;
    }

    public SKCanvas Begin(int width, int height)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            throw new InvalidOperationException($"The window has no pixels: {SDL_GetError()}");
        }

        // The window's pixels are made anew when it changes size.
        if (pixels != target || size != (width, height))
        {
            Wrap(pixels, width, height);
        }

        return recorder.BeginRecording(SKRect.Create(width, height));
    }

    public void Present()
    {
        frame = EndRecording(recorder.Handle);
        Bands.Shared.Run(canvases.Length, drawBand);
        UnrefPicture(frame);
        frame = 0;
        if (own is not null)
        {
            SDL_BlitSurface(own, null, target, null);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        DropBands();
        recorder.Dispose();
    }

    [DllImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static extern nint EndRecording(nint recorder);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static extern void DrawPicture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [DllImport(Skia, EntryPoint = "sk_picture_unref")]
    private static extern void UnrefPicture(nint picture);

    // Skia's order of colours on this processor, with the alpha byte where the window keeps its unused one.
    private static bool IsLaidOutForSkia(SDL_Surface* pixels) =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        && pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private void Wrap(SDL_Surface* pixels, int width, int height)
    {
        DropBands();
        target = pixels;
        size = (width, height);
        if (!IsLaidOutForSkia(pixels) || pixels->w != width || pixels->h != height)
        {
            own = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var drawn = own is null ? pixels : own;
        int count = Math.Min(Bands.Shared.Cores * BandsPerCore, height);
        bands = new SKSurface[count];
        for (int i = 0; i < count; i++)
        {
            int top = height * i / count, bottom = height * (i + 1) / count;
            var layout = new SKImageInfo(width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul);
            bands[i] = SKSurface.Create(layout, (nint)drawn->pixels + top * drawn->pitch, drawn->pitch)
                ?? throw new InvalidOperationException("Skia cannot draw into the window's pixels");
            bands[i].Canvas.Translate(0, -top);
        }

        canvases = Array.ConvertAll(bands, band => band.Canvas.Handle);
    }

    private void DrawBand(int band) => DrawPicture(canvases[band], frame, null, 0);

    private void DropBands()
    {
        foreach (var band in bands)
        {
            band.Dispose();
        }

        (bands, canvases) = ([], []);
        target = null;
        SDL_DestroySurface(own);
        own = null;
    }
}
