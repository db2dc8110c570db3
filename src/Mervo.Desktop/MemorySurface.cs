using SkiaSharp;

namespace Mervo.Desktop;

/// <summary>Draws with the processor and copies the pixels to the window.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : ISurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        }

        return surface!.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
