using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>
/// The graphics device's copies of engine objects. Each is made on first use, and freed once its object has been collected.
/// </summary>
internal sealed class DeviceCopies<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _bySource = [];
    private readonly List<(WeakReference Source, TCopy Copy)> _all = [];
    private int _collectionsSeen;

    public bool Has(TSource source) => _bySource.TryGetValue(source, out _);

    public TCopy Of(TSource source)
    {
        if (_bySource.TryGetValue(source, out var copy)) return copy;

        copy = make(source);
        _bySource.Add(source, copy);
        _all.Add((new WeakReference(source), copy));
        return copy;
    }

    public void FreeUnused()
    {
        if (_collectionsSeen == GC.CollectionCount(0)) return;
        _collectionsSeen = GC.CollectionCount(0);

        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.IsAlive) continue;
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in _all) copy.Dispose();
    }
}
