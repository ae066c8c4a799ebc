namespace Corvane.Desktop;

/// <summary>Things that are dear to make, kept for as long as they are asked for between one <see cref="Sweep"/> and the next.</summary>
internal sealed class PaintCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private Dictionary<TKey, TValue> _used = [];
    private Dictionary<TKey, TValue> _unused = [];

    public TValue this[TKey key] =>
        _used.TryGetValue(key, out var value) ? value : _used[key] = _unused.Remove(key, out value) ? value : make(key);

    public void Sweep()
    {
        foreach (var value in _unused.Values) value.Dispose();
        _unused.Clear();
        (_used, _unused) = (_unused, _used);
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }
}
