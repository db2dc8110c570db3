using SkiaSharp;

namespace Mervo.Desktop;

/// <summary>Draws straight into a window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlSurface(
    SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context, string renderer)
    : ISurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    // Short, so that the textures of one scene are gone before the next is loaded.
    private const long MillisecondsToKeepUnused = 100;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    /// <summary>Comes before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no OpenGL that will do.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // X11 answers to any name at all, and Skia would then call what it takes for EGL.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlSurface(window, gl, functions, context, ReadRenderer());
    }

    /// <summary>What draws for OpenGL, as its driver names it.</summary>
    public string Renderer => renderer;

    public SKCanvas Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            DropTarget();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface.Canvas;
        }

        return canvas!;
    }

    /// <summary>Waits until all that was drawn is done, without showing it.</summary>
    public void Finish() => context.Flush(submit: true, synchronous: true);

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        context.PurgeUnusedResources(MillisecondsToKeepUnused);
    }

    public void Dispose()
    {
        DropTarget();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    private void DropTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
