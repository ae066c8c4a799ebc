namespace Corvane.Core;

/// <summary>Acts on many renderers at once.</summary>
public static class RendererExtensions
{
    public static void SetPropertyBlock(this IEnumerable<Renderer> renderers, MaterialOverrides? block)
    {
        foreach (var renderer in renderers) renderer.Overrides = block;
    }
}
