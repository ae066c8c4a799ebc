namespace Corvane.Engine;

/// <summary>A set of the 32 layers, one bit each. Cameras draw, and rays hit, only the layers of their mask.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
