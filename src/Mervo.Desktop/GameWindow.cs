namespace Mervo.Desktop;

/// <summary>
/// The window, drawn on a graphics card's OpenGL where there is one and by the processor otherwise. It needs a
/// <see cref="DesktopDevice"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Mervo";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const int LeastWidth = 200;
    private const int LeastHeight = 300;

    private readonly SDL_Window* window;
    private readonly ISurface surface;

    /// <param name="size">In points.</param>
    /// <param name="waitsForDisplay">Off to show frames as fast as they can be drawn.</param>
    /// <param name="drawing">
    /// Without it, the window takes the way that suits the computer (see <see cref="DrawingChoice"/>). The processor is
    /// always there; OpenGL, when asked for, is taken where there is any.
    /// </param>
    /// <exception cref="NoDisplayException"/>
    public GameWindow(Vector2 size, bool waitsForDisplay = true, Drawing? drawing = null)
    {
        bool triesOpenGl = drawing == Drawing.OpenGl || (drawing is null && DrawingChoice.MayHaveCard());
        if (triesOpenGl && TryOpenGl(size, waitsForDisplay, drawing is null) is var (glWindow, gl))
        {
            window = (SDL_Window*)glWindow;
            surface = gl;
            Rehearsal.Draw(gl.Begin((int)PixelSize.X, (int)PixelSize.Y));
            gl.Finish();
        }
        else
        {
            window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
            surface = window is null ? throw new NoDisplayException(SDL_GetError()) : new MemorySurface(window);
        }

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_ShowWindow(window);
    }

    public Drawing Drawing => surface is GlSurface ? Drawing.OpenGl : Drawing.Processor;

    /// <summary>What draws for OpenGL, as its driver names it; empty on the processor.</summary>
    public string Renderer => (surface as GlSurface)?.Renderer ?? "";

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Real pixels to a point.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Paints a frame and puts it on the display.</summary>
    public void Show(Painter painter)
    {
        // Keeps the window responsive under a host that reads no events.
        SDL_PumpEvents();
        var size = PixelSize;
        painter.Paint(surface.Begin((int)size.X, (int)size.Y));
        surface.Present();
    }

    private static (nint, GlSurface)? TryOpenGl(Vector2 size, bool waitsForDisplay, bool mayDecline)
    {
        GlSurface.AskForBuffers();
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.TryCreate(window, waitsForDisplay);
        if (gl is not null && !(mayDecline && DrawingChoice.For(gl.Renderer) == Drawing.Processor))
        {
            return ((nint)window, gl);
        }

        gl?.Dispose();
        if (window is not null)
        {
            SDL_DestroyWindow(window);
        }

        SDL_GL_UnloadLibrary();
        return null;
    }

    internal void SetIcon(byte[] pixels) => WindowIcon.Set(window, pixels);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
    }
}
