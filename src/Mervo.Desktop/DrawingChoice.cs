namespace Mervo.Desktop;

/// <summary>
/// Which way of drawing a window takes, once OpenGL has said what draws for it. A graphics card keeps OpenGL. A driver that
/// draws on the processor, on one core or spread over several, gives way to drawing with the processor directly: that
/// meets the frame's budget in every scene as well, and takes far less memory.
/// </summary>
public static class DrawingChoice
{
    // What OpenGL drivers that draw on the processor call themselves, also beneath another layer such as one over Vulkan.
    private static readonly string[] ProcessorRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <param name="renderer">What OpenGL names as its renderer.</param>
    public static Drawing For(string renderer) =>
        ProcessorRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Drawing.Processor
            : Drawing.OpenGl;
}
