namespace Corvane.Core;

public static class LayerMaskExtensions
{
    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);
}
