namespace Corvane.Entities;

/// <summary>
/// Entities in the order in which they joined. One that leaves makes a gap, and gaps are closed only while nobody walks the set,
/// which is what lets a walk survive any change.
/// </summary>
public abstract class EntitySet
{
    private readonly EntityTable<int> _positions;
    private Cell<Entity?>[] _cells = [];
    private int _end;
    private int _walks;

    /// <param name="positions">Where each member stands. Sets that never have a member in common may share one table.</param>
    private protected EntitySet(EntityTable<int> positions) => _positions = positions;

    public int Count { get; private set; }

    private bool IsMostlyGaps => _end > Count * 2;

    internal bool Has(Entity entity) => StandsAt(entity, _positions[entity]);

    internal bool Add(Entity entity)
    {
        ref var position = ref _positions[entity];
        if (StandsAt(entity, position)) return false;

        if (_end == _cells.Length) MakeRoom();
        position = _end;
        _cells[_end++].Value = entity;
        Count++;
        return true;
    }

    internal bool Remove(Entity entity)
    {
        var position = _positions[entity];
        if (!StandsAt(entity, position)) return false;

        _cells[position].Value = null;
        if (--Count == 0 && _walks == 0) _end = 0;
        return true;
    }

    private protected Entity? At(int position) => _cells[position].Value;

    /// <returns>The position at which the walk ends.</returns>
    private protected int BeginWalk()
    {
        if (IsMostlyGaps && _walks == 0) CloseGaps();
        _walks++;
        return _end;
    }

    private protected void EndWalk() => _walks--;

    private bool StandsAt(Entity entity, int position) => position < _end && _cells[position].Value == entity;

    private void MakeRoom()
    {
        if (IsMostlyGaps && _walks == 0) CloseGaps();
        else Array.Resize(ref _cells, Math.Max(4, _end * 2));
    }

    private void CloseGaps()
    {
        var kept = 0;
        foreach (var cell in _cells.AsSpan(0, _end))
        {
            if (cell.Value is not { } entity) continue;
            _positions[entity] = kept;
            _cells[kept++] = cell;
        }

        _end = kept;
    }
}
