/*
 * Checks, on sample renderer strings, that SoftwareRasterisers tells drawing on the CPU from
 * drawing on a GPU.
 */
using Desktop.Host;

namespace Tests.DesktopTests;

public sealed class SoftwareRasteriserTests
{
    /// <summary>
    /// The name of a software rasteriser may stand inside that of a layer above it, as with zink
    /// and ANGLE here, so the start of the string cannot decide. Nor can the word LLVM, which the
    /// Radeon and SVGA3D strings hold as well though neither is to count as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 Software Rasterizer", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver-5.0.0)", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.7, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", false)]
    public void SoftwareRasterisersAreToldFromGpusByTheirRendererString(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SoftwareRasterisers.Includes(renderer));
}
