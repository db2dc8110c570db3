namespace Mervo.Desktop;

/// <summary>
/// Which way of drawing a window takes, once OpenGL has said what draws for it. A graphics card keeps OpenGL, and so does
/// a driver that draws on the processor but spreads each frame over all its cores: it is the quicker of the two in the
/// bath, though it needs more memory. A driver that draws on one core is far slower than drawing with the processor
/// directly, which takes several.
/// </summary>
public static class DrawingChoice
{
    // What OpenGL drivers that draw on a single core call themselves.
    private static readonly string[] OneCoreRenderers = ["softpipe", "swrast", "software rasterizer"];

    /// <param name="renderer">What OpenGL names as its renderer.</param>
    public static Drawing For(string renderer) =>
        OneCoreRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Drawing.Processor
            : Drawing.OpenGl;
}
