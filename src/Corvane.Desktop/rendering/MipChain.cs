namespace Corvane.Desktop;

/// <summary>
/// The pixels of a picture at each of its sizes, from its own down to one pixel: premultiplied RGBA. Each smaller size is the mean of
/// the larger one's pixels, two by two; an odd last row or column is folded into the one before it.
/// </summary>
internal sealed class MipChain
{
    private readonly Vector2Int[] _sizes;
    private readonly byte[][] _pixels;

    public MipChain(Vector2Int size)
    {
        var sizes = new List<Vector2Int> { size };
        while (sizes[^1] != new Vector2Int(1, 1)) sizes.Add(new Vector2Int(Math.Max(1, sizes[^1].X / 2), Math.Max(1, sizes[^1].Y / 2)));
        _sizes = [.. sizes];
        _pixels = Array.ConvertAll(_sizes, level => new byte[4 * level.X * level.Y]);
    }

    public int Count => _sizes.Length;

    /// <summary>The pixels of a level, bottom row first. Those of the first are to be filled in.</summary>
    public byte[] this[int level] => _pixels[level];

    public Vector2Int SizeOf(int level) => _sizes[level];

    /// <summary>Makes every level after the first from the one before it.</summary>
    public void Reduce()
    {
        for (var level = 1; level < Count; level++) Halve(_sizes[level - 1], _pixels[level - 1], _sizes[level], _pixels[level]);
    }

    private static void Halve(Vector2Int size, byte[] pixels, Vector2Int half, byte[] halved)
    {
        for (var y = 0; y < half.Y; y++)
        {
            var (rowFrom, rowTo) = (y * size.Y / half.Y, (y + 1) * size.Y / half.Y);
            for (var x = 0; x < half.X; x++)
            {
                var (columnFrom, columnTo) = (x * size.X / half.X, (x + 1) * size.X / half.X);
                var count = (rowTo - rowFrom) * (columnTo - columnFrom);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = 0;
                    for (var row = rowFrom; row < rowTo; row++)
                    {
                        for (var column = columnFrom; column < columnTo; column++) sum += pixels[4 * (row * size.X + column) + channel];
                    }

                    halved[4 * (y * half.X + x) + channel] = (byte)((sum + count / 2) / count);
                }
            }
        }
    }
}
