namespace Pelmora;

/// <summary>The openings of holes. Blocks of one outline share their holes.</summary>
internal static class Outlines
{
    public static Figure Square => Figure.Rectangle(0.86f, 0.86f).Rounded(0.16f);

    public static (string Name, Figure Opening)[] All => [(nameof(Square), Square)];
}
