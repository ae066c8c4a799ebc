namespace Corvane.Core;

/// <summary>Tests on layer masks.</summary>
public static class LayerMaskExtensions
{
    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);
}
