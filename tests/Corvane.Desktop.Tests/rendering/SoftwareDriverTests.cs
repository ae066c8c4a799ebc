namespace Corvane.Desktop.Tests;

/// <summary>Only a driver that draws in software is rehearsed for and spared the finer sampling.</summary>
public sealed class SoftwareDriverTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Generic Software Renderer", true)]
    [InlineData("Graphics 620 (KBL GT2)", false)]
    [InlineData("Graphics Card 3060/PCIe/SSE2", false)]
    [InlineData("Graphics Card (navi22, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("", false)]
    public void ADriverIsSoftwareWhenItsRendererSaysSo(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SoftwareDriver.IsNamed(renderer));
}
