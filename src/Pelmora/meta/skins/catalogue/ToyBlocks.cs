using static Pelmora.BlockParts;

namespace Pelmora;

/// <summary>Blocks from the toy box.</summary>
internal static class ToyBlocks
{
    public static (string, Func<Mesh>)[] All => [(nameof(Classic), Classic)];

    private static Mesh Classic() => Shapes.RoundedBox(Width, Top, Width, 0.13f).On(0, 0, 0);
}
