using Mervo.Desktop;

namespace Mervo.Tests.Desktop;

public class DrawingChoiceTests
{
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
}
