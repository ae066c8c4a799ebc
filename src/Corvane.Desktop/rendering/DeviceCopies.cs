using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>
/// The graphics device's copies of engine objects. Each is made on first use, and freed once its object has been collected, or
/// sooner when it was made for one moment's use.
/// </summary>
internal sealed class DeviceCopies<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _bySource = [];
    private readonly List<(WeakReference Source, TCopy Copy, long Serial)> _all = [];
    private int _collectionsSeen;

    /// <summary>How many copies have been made so far, for <see cref="FreeMadeSince"/>.</summary>
    public long Made { get; private set; }

    public bool Has(TSource source) => _bySource.TryGetValue(source, out _);

    public TCopy Of(TSource source)
    {
        if (_bySource.TryGetValue(source, out var copy)) return copy;

        copy = make(source);
        _bySource.Add(source, copy);
        _all.Add((new WeakReference(source), copy, Made++));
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

    /// <summary>Frees the copies of the objects that match; any still needed are made again.</summary>
    public void Free(Func<TSource, bool> which)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.Target is not TSource source || !which(source)) continue;
            _bySource.Remove(source);
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    /// <summary>Frees the copies made since <see cref="Made"/> was <paramref name="made"/>; any still needed are made again.</summary>
    public void FreeMadeSince(long made)
    {
        while (_all is [.., var (source, copy, serial)] && serial >= made)
        {
            if (source.Target is TSource alive) _bySource.Remove(alive);
            copy.Dispose();
            _all.RemoveAt(_all.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy, _) in _all) copy.Dispose();
    }
}
