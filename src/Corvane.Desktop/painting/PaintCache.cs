using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Things that are dear to make, kept for as long as they are asked for between one <see cref="Sweep"/> and the next. Asking
/// for what it holds allocates nothing.
/// </summary>
internal sealed class PaintCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int Sweep)> _kept = [];
    private int _sweeps;

    public TValue this[TKey key]
    {
        get
        {
            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(_kept, key, out var exists);
            if (!exists) kept.Value = MakeOrForget(key);
            kept.Sweep = _sweeps;
            return kept.Value;
        }
    }

    public void Sweep()
    {
        foreach (var (key, kept) in _kept)
        {
            if (kept.Sweep == _sweeps) continue;
            kept.Value.Dispose();
            _kept.Remove(key);
        }

        _sweeps++;
    }

    public void Dispose()
    {
        foreach (var kept in _kept.Values) kept.Value.Dispose();
        _kept.Clear();
    }

    private TValue MakeOrForget(TKey key)
    {
        try
        {
            return make(key);
        }
        catch
        {
            _kept.Remove(key);
            throw;
        }
    }
}
