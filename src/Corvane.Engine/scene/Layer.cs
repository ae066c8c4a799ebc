namespace Corvane.Engine;

/// <summary>Layers by name. A name takes the next free layer when it is first used; layer 0 is "Default".</summary>
public static class Layer
{
    private const int Count = 32;

    public static int Named(string name)
    {
        var names = Host.Current.LayerNames;
        if (names.IndexOf(name) is >= 0 and var layer) return layer;
        if (names.Count == Count) throw new InvalidOperationException($"All {Count} layers have names: none is left for \"{name}\".");

        names.Add(name);
        return names.Count - 1;
    }

    public static LayerMask MaskOf(string name) => LayerMask.Of(Named(name));
}
