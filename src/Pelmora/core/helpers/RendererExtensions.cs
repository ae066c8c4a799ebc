namespace Corvane.Core;

public static class RendererExtensions
{
    public static void SetPropertyBlock(this IEnumerable<Renderer> renderers, MaterialOverrides? block)
    {
        foreach (var renderer in renderers) renderer.Overrides = block;
    }
}
