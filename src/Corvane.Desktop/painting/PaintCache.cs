using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Things that are dear to make, kept for as long as they are asked for between one <see cref="Sweep"/> and the next, and
/// those not asked for since, the least lately asked for let go first, while they fill no more than the idle room. Asking for
/// what it holds allocates nothing. What is let go of is disposed of, if it can be.
/// </summary>
/// <param name="sizeOf">How much room a thing takes, in the idle room's unit; needed only when there is idle room.</param>
internal sealed class PaintCache<TKey, TValue>(Func<TKey, TValue> make, Func<TValue, long>? sizeOf = null, long idleRoom = 0)
    : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, int Sweep)> _kept = [];
    private int _sweeps;

    public TValue this[TKey key] => GetOrMake(key, make);

    /// <summary>What it holds for the key, or else what the other way of making it makes.</summary>
    public TValue GetOrMake(TKey key, Func<TKey, TValue> maker)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(_kept, key, out var exists);
        if (!exists) kept.Value = MakeOrForget(key, maker);
        kept.Sweep = _sweeps;
        return kept.Value;
    }

    /// <summary>What it holds for the key, without making it. Asking keeps it, as the indexer does.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_kept, key);
        if (Unsafe.IsNullRef(ref kept))
        {
            value = default;
            return false;
        }

        kept.Sweep = _sweeps;
        value = kept.Value;
        return true;
    }

    public void Sweep()
    {
        var idle = 0L;
        foreach (var (key, kept) in _kept)
        {
            if (kept.Sweep == _sweeps) continue;
            if (sizeOf is not null && idleRoom > 0) idle += sizeOf(kept.Value);
            else LetGo(key, kept.Value);
        }

        while (idle > idleRoom) idle -= LetGoOfLeastLatelyAskedFor();
        _sweeps++;
    }

    public void Dispose()
    {
        foreach (var kept in _kept.Values) (kept.Value as IDisposable)?.Dispose();
        _kept.Clear();
    }

    private long LetGoOfLeastLatelyAskedFor()
    {
        var (oldest, oldestSweep) = (default(TKey)!, int.MaxValue);
        foreach (var (key, kept) in _kept)
        {
            if (kept.Sweep < oldestSweep) (oldest, oldestSweep) = (key, kept.Sweep);
        }

        var value = _kept[oldest].Value;
        var size = sizeOf!(value);
        LetGo(oldest, value);
        return size;
    }

    private void LetGo(TKey key, TValue value)
    {
        (value as IDisposable)?.Dispose();
        _kept.Remove(key);
    }

    private TValue MakeOrForget(TKey key, Func<TKey, TValue> maker)
    {
        try
        {
            return maker(key);
        }
        catch
        {
            _kept.Remove(key);
            throw;
        }
    }
}
