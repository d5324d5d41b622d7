/*
 * Checks the guess, made from names, whether a renderer draws on the processor. The renderer's own
 * name can settle it; otherwise the name that OpenGL reports is searched, even inside a longer one
 * such as zink's, and a missing one counts as hardware.
 */
namespace Starwhisker.Desktop.Tests;

public sealed class RendererGuessTests
{
    [Theory]
    [InlineData("software", null, true)]
    [InlineData("opengl", "llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("opengles2", "softpipe", true)]
    [InlineData("opengl", "zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits))", true)]
    [InlineData("opengl", "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("opengl", "NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("opengl", null, false)]
    [InlineData("vulkan", null, false)]
    public void A_renderer_draws_on_the_processor_by_its_names(string name, string? glName, bool isSoftware) =>
        Assert.Equal(isSoftware, RendererGuess.IsSoftware(name, () => glName));

    /// <summary>
    /// The callback throws, so the test passes just when the name "software" settles the matter
    /// before OpenGL is asked.
    /// </summary>
    [Fact]
    public void The_software_renderer_is_not_asked_for_a_name_of_OpenGL() =>
        Assert.True(RendererGuess.IsSoftware("software", () => throw new InvalidOperationException("There is no GL.")));
}
