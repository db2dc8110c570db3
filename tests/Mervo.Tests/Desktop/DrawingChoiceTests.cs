using Mervo.Desktop;

namespace Mervo.Tests.Desktop;

public class DrawingChoiceTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", Drawing.Processor)]
    [InlineData("LLVMPIPE (LLVM 19.1.7, 128 bits)", Drawing.Processor)]
    [InlineData("softpipe", Drawing.Processor)]
    [InlineData("Mesa X11 swrast", Drawing.Processor)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", Drawing.Processor)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", Drawing.Processor)]
    [InlineData("GDI Generic", Drawing.Processor)]
    [InlineData("Apple Software Renderer", Drawing.Processor)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Drawing.OpenGl)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 16.0.6, DRM 3.54)", Drawing.OpenGl)]
    [InlineData("NVIDIA GeForce GTX 1050/PCIe/SSE2", Drawing.OpenGl)]
    [InlineData("virgl (Intel(R) Iris(R) Xe Graphics)", Drawing.OpenGl)]
    [InlineData("", Drawing.OpenGl)]
    public void The_processor_draws_where_it_draws_for_OpenGl_too(string renderer, Drawing chosen) =>
        Assert.Equal(chosen, DrawingChoice.For(renderer));
}
