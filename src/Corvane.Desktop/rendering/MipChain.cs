using System.Buffers;

namespace Corvane.Desktop;

/// <summary>
/// The pixels of a picture at each of its sizes, from its own down to one pixel: premultiplied RGBA. Each smaller size is the mean of
/// the larger one's pixels, two by two; an odd last row or column is folded into the one before it.
/// </summary>
/// <remarks>
/// Its levels lie in one buffer, borrowed from the shared pool and given back on disposal: pictures come one after the other, so
/// their uploads share a few buffers instead of leaving one large array behind each.
/// </remarks>
internal sealed class MipChain : IDisposable
{
    private readonly Vector2Int[] _sizes;
    private readonly int[] _starts;
    private byte[]? _buffer;

    public MipChain(Vector2Int size)
    {
        var sizes = new List<Vector2Int> { size };
        while (sizes[^1] != new Vector2Int(1, 1)) sizes.Add(new Vector2Int(Math.Max(1, sizes[^1].X / 2), Math.Max(1, sizes[^1].Y / 2)));
        _sizes = [.. sizes];
        _starts = new int[_sizes.Length + 1];
        for (var level = 0; level < _sizes.Length; level++) _starts[level + 1] = _starts[level] + 4 * _sizes[level].X * _sizes[level].Y;
        _buffer = ArrayPool<byte>.Shared.Rent(_starts[^1]);
    }

    public int Count => _sizes.Length;

    /// <summary>The pixels of a level, bottom row first. Those of the first are to be filled in.</summary>
    public Span<byte> this[int level] =>
        (_buffer ?? throw new ObjectDisposedException(nameof(MipChain))).AsSpan(_starts[level], _starts[level + 1] - _starts[level]);

    public Vector2Int SizeOf(int level) => _sizes[level];

    /// <summary>Makes every level after the first from the one before it.</summary>
    public void Reduce()
    {
        for (var level = 1; level < Count; level++) Halve(_sizes[level - 1], this[level - 1], _sizes[level], this[level]);
    }

    public void Dispose()
    {
        if (_buffer is null) return;
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = null;
    }

    private static void Halve(Vector2Int size, ReadOnlySpan<byte> pixels, Vector2Int half, Span<byte> halved)
    {
        if (size.X == 2 * half.X && size.Y == 2 * half.Y)
        {
            HalveEvenly(size, pixels, half, halved);
            return;
        }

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

    /// <summary>As <see cref="Halve"/> where each pixel stands for exactly four: the usual case, which is three times quicker so.</summary>
    private static void HalveEvenly(Vector2Int size, ReadOnlySpan<byte> pixels, Vector2Int half, Span<byte> halved)
    {
        var (rowLength, halfRowLength) = (4 * size.X, 4 * half.X);
        for (var y = 0; y < half.Y; y++)
        {
            var top = pixels.Slice(2 * y * rowLength, rowLength);
            var bottom = pixels.Slice((2 * y + 1) * rowLength, rowLength);
            var row = halved.Slice(y * halfRowLength, halfRowLength);

            // A channel of the pixel at x comes from the same channel of the pixels at 2x and 2x + 1.
            for (var at = 0; at < row.Length; at++)
            {
                var from = 2 * at - at % 4;
                row[at] = (byte)((top[from] + top[from + 4] + bottom[from] + bottom[from + 4] + 2) >> 2);
            }
        }
    }
}
