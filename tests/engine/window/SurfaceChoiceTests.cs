/*
 * Pins down how SurfaceChoices tells a software renderer by its name, and how a setting and the
 * environment's text together settle on a surface.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Engine;

public class SurfaceChoiceTests
{
    /// <summary>
    /// The telling word may stand deep inside a wrapper's name, as in the ANGLE and zink cases.
    /// "LLVM" alone is not enough, for the Radeon's name holds it too and is still hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("virgl (Apple M1)", false)]
    [InlineData("Apple M2", false)]
    public void A_software_renderer_is_known_by_its_name(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SurfaceChoices.IsSoftware(renderer));

    [Fact]
    public void A_setting_forces_a_surface_and_the_environment_stands_in_for_it()
    {
        // Case and surrounding space do not matter, and an unknown word gives null rather than an
        // exception.
        Assert.Equal(
            [SurfaceChoice.OpenGL, SurfaceChoice.Raster, SurfaceChoice.Cheaper, null],
            (SurfaceChoice?[])
                [
                    SurfaceChoices.Parse("OpenGL"),
                    SurfaceChoices.Parse(" raster"),
                    SurfaceChoices.Parse("cheaper"),
                    SurfaceChoices.Parse("vulkan"),
                ]
        );

        // With no setting, a missing or blank text falls back to Cheaper; a setting wins over the
        // text.
        Assert.Equal(SurfaceChoice.Cheaper, SurfaceChoices.Resolve(null, null));
        Assert.Equal(SurfaceChoice.Cheaper, SurfaceChoices.Resolve(null, " "));
        Assert.Equal(SurfaceChoice.Raster, SurfaceChoices.Resolve(null, "raster"));
        Assert.Equal(SurfaceChoice.OpenGL, SurfaceChoices.Resolve(SurfaceChoice.OpenGL, "raster"));
        // Here the unknown word does throw, and the message has to quote it.
        Assert.Contains(
            "\"vulkan\"",
            Assert.Throws<StartException>(() => SurfaceChoices.Resolve(null, "vulkan")).Message
        );
    }
}
