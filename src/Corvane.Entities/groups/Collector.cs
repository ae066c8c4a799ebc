using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Entities;

/// <summary>
/// Gathers the entities on which a trigger fired, from the moment it is made: each once, in the order first gathered.
/// It holds them, so one that is destroyed meanwhile is not reused.
/// </summary>
public sealed class Collector<TEntity> where TEntity : Entity
{
    private readonly List<Cell<Entity>> _gathered = [];
    private readonly Dictionary<Context, Inlet> _inlets = [];
    private readonly ITrigger<TEntity>[] _triggers;
    private bool _isActive;

    public Collector(params ITrigger<TEntity>[] triggers)
    {
        if (triggers.Length == 0) throw new ArgumentException("A collector needs at least one trigger.", nameof(triggers));

        _triggers = triggers;
        foreach (var trigger in triggers) _inlets.TryAdd(trigger.Group.Context, new Inlet(_gathered));
        Activate();
    }

    public int Count => _gathered.Count;

    public TEntity[] ToArray() => [.. _gathered.Select(cell => (TEntity)cell.Value)];

    public void Activate()
    {
        if (_isActive) return;

        _isActive = true;
        foreach (var trigger in _triggers) trigger.Group.Connect(_inlets[trigger.Group.Context], trigger.Change);
    }

    /// <summary>Stops gathering, and forgets what was gathered.</summary>
    public void Deactivate()
    {
        _isActive = false;
        foreach (var trigger in _triggers) trigger.Group.Disconnect(_inlets[trigger.Group.Context]);
        Clear();
    }

    public void Clear()
    {
        foreach (var cell in _gathered) cell.Value.LetGo();
        _gathered.Clear();
    }

    /// <summary>Empties the collector onto the end of a list. The holds go with the entities: the caller lets go of each.</summary>
    internal void MoveTo(List<TEntity> batch)
    {
        foreach (var cell in CollectionsMarshal.AsSpan(_gathered)) batch.Add(Unsafe.As<TEntity>(cell.Value));
        _gathered.Clear();
    }
}
