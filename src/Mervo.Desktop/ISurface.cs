using SkiaSharp;

namespace Mervo.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, of a size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
