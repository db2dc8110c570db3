namespace Mervo.Desktop;

/// <summary>
/// Which way of drawing a window takes, once OpenGL has said what draws for it. A graphics card keeps OpenGL. A driver that
/// draws OpenGL on the processor gives way to drawing with the processor directly: that is as quick in every room, and
/// needs far less memory and less of the processor at rest.
/// </summary>
public static class DrawingChoice
{
    // What OpenGL drivers that draw on the processor call themselves.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <param name="renderer">What OpenGL names as its renderer.</param>
    public static Drawing For(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Drawing.Processor
            : Drawing.OpenGl;
}
