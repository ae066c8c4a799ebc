namespace Pelmora.Tools;

/// <summary>A rectangle of grid cells, from its south-western corner.</summary>
public readonly record struct Area(int X, int Z, int Width, int Height)
{
    public ulong Mask
    {
        get
        {
            var row = ((1UL << Width) - 1) * Cells.At(X, Z);
            var mask = 0UL;
            for (var i = 0; i < Height; i++, row = row.Step(Direction.North)) mask |= row;
            return mask;
        }
    }

    public static Area Centred(int width, int height) => new((Cells.Side - width) / 2, (Cells.Side - height) / 2, width, height);

    /// <summary>The smallest area that holds the cells, of which there must be at least one.</summary>
    public static Area Around(ulong cells)
    {
        var (west, south) = cells.Locate();
        var (east, north) = (west, south);
        foreach (var cell in cells.Each())
        {
            (var x, north) = cell.Locate();
            (west, east) = (Math.Min(west, x), Math.Max(east, x));
        }

        return new Area(west, south, east - west + 1, north - south + 1);
    }
}
