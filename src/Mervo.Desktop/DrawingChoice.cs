namespace Mervo.Desktop;

/// <summary>
/// Which way of drawing a window takes. A graphics card keeps OpenGL. A driver that draws on the processor, on one core or
/// spread over several, gives way to drawing with the processor directly: that meets the frame's budget in every scene as
/// well, and takes far less memory. Where Linux shows no graphics device at all, OpenGL is not even asked what it draws
/// with, since its driver for the processor, once loaded, stays in memory.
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

    /// <summary>Whether a graphics card may draw for OpenGL, as far as the system shows.</summary>
    /// <param name="devices">Where Linux keeps its devices.</param>
    public static bool MayHaveCard(string devices = "/dev")
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists(devices))
        {
            return true;
        }

        // The kernel's own drivers, NVIDIA's, and the one of Linux under Windows.
        string kernels = Path.Combine(devices, "dri");
        return (Directory.Exists(kernels) && Directory.EnumerateFileSystemEntries(kernels).Any())
            || Directory.EnumerateFileSystemEntries(devices, "nvidia*").Any()
            || File.Exists(Path.Combine(devices, "dxg"));
    }
}
