/*
 * Covers two decisions of DrawingChoice: from a renderer's name, whether to draw with OpenGL or
 * directly on the processor, and from a folder of devices, whether a graphics card may be present.
 * The second works on a temporary folder of plain files, so the machine's own devices have no say.
 */
using Mervo.Desktop;

namespace Mervo.Tests.Desktop;

public class DrawingChoiceTests
{
    /// <summary>
    /// A name may mention LLVM and still belong to a real card, as the radeonsi one does, so that
    /// word alone must not choose the processor.
    /// </summary>
    [Theory]
    [InlineData("softpipe", Drawing.Processor)]
    [InlineData("SOFTPIPE", Drawing.Processor)]
    [InlineData("Mesa X11 swrast", Drawing.Processor)]
    [InlineData("Software Rasterizer", Drawing.Processor)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", Drawing.Processor)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", Drawing.Processor)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Drawing.OpenGl)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 16.0.6, DRM 3.54)", Drawing.OpenGl)]
    [InlineData("NVIDIA GeForce GTX 1050/PCIe/SSE2", Drawing.OpenGl)]
    [InlineData("", Drawing.OpenGl)]
    public void A_driver_that_draws_on_the_processor_gives_way_to_drawing_there_directly(string renderer, Drawing chosen) =>
        Assert.Equal(chosen, DrawingChoice.For(renderer));

    /// <summary>
    /// A name that ends in a slash becomes an empty folder: dri with nothing in it is no sign of a
    /// card.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "null", "tty0", "dri/" }, false)]
    [InlineData(new[] { "dri/card0", "dri/renderD128" }, true)]
    [InlineData(new[] { "nvidia0", "nvidiactl" }, true)]
    [InlineData(new[] { "dxg" }, true)]
    public void Only_a_system_that_shows_a_graphics_device_is_asked_for_OpenGL(string[] devices, bool asked)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            foreach (string device in devices)
            {
                string path = Path.Combine(folder, device);
                // Makes dri for dri/card0; for dri/ itself this is already the whole work.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (!device.EndsWith('/'))
                {
                    File.WriteAllText(path, "");
                }
            }

            Assert.Equal(asked, DrawingChoice.MayHaveCard(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
