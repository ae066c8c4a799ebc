namespace Pelmora.Tools;

/// <summary>
/// Sets of grid cells as the bits of one number, eight to a row. The eighth column and row lie outside the grid and the bits wrap
/// around, so a step over any edge lands on a cell that is not in <see cref="Grid"/>.
/// </summary>
public static class Cells
{
    /// <summary>The columns and the rows of the playing field.</summary>
    public const int Side = 7;

    public const ulong Grid = 0x007F_7F7F_7F7F_7F7F;

    private const int Stride = 8;

    public static ReadOnlySpan<Direction> Directions => [Direction.North, Direction.East, Direction.South, Direction.West];

    private static ReadOnlySpan<int> Strides => [Stride, 1, -Stride, -1];

    public static ulong At(int x, int z) => x is >= 0 and < Side && z is >= 0 and < Side
        ? 1UL << (z * Stride + x)
        : throw new ArgumentOutOfRangeException(null, $"The cell ({x}, {z}) is outside the grid.");

    /// <summary>The column and the row of the lowest cell of the set.</summary>
    public static (int X, int Z) Locate(this ulong cells)
    {
        var index = BitOperations.TrailingZeroCount(cells);
        return (index % Stride, index / Stride);
    }

    public static ulong Lowest(this ulong cells) => cells & (~cells + 1);

    public static ulong Step(this ulong cells, Direction direction) => BitOperations.RotateLeft(cells, Strides[(int)direction]);

    public static ulong Neighbours(this ulong cells) =>
        cells.Step(Direction.North) | cells.Step(Direction.East) | cells.Step(Direction.South) | cells.Step(Direction.West);

    public static bool Meets(this ulong cells, ulong others) => (cells & others) != 0;

    public static int Count(this ulong cells) => BitOperations.PopCount(cells);

    public static Direction Opposite(this Direction direction) => (Direction)((int)direction ^ 2);

    /// <summary>Yields each cell as a set of one, without allocating.</summary>
    public static Enumerator Each(this ulong cells) => new(cells);

    public struct Enumerator(ulong cells)
    {
        private ulong _rest = cells;

        public ulong Current { get; private set; }

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            Current = _rest.Lowest();
            _rest ^= Current;
            return Current != 0;
        }
    }
}
