namespace Mervo.Desktop;

/// <summary>
/// Which way of drawing a window takes, once OpenGL has said what draws for it. Where the processor draws for OpenGL too,
/// it is quicker and needs far less memory to draw with it directly, in every scene: OpenGL adds a compiler of its own,
/// and a copy of every picture. A graphics card keeps OpenGL.
/// </summary>
public static class DrawingChoice
{
    // What OpenGL drivers call themselves when they draw on the processor, in part or in whole.
    private static readonly string[] ProcessorRenderers =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "basic render driver", "gdi generic", "software renderer"];

    /// <param name="renderer">What OpenGL names as its renderer.</param>
    public static Drawing For(string renderer) =>
        ProcessorRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Drawing.Processor
            : Drawing.OpenGl;
}
