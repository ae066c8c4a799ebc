using System.Runtime.InteropServices;

namespace Corvane.Entities;

/// <summary>
/// Gathers the entities of its triggers from the moment it is constructed, and answers them when its step asks it to,
/// with those that pass its filter. What changes while it answers waits for the next answer.
/// </summary>
public abstract class GatheringSystem<TEntity>(params ITrigger<TEntity>[] triggers) : IReactiveSystem where TEntity : Entity
{
    private readonly Collector<TEntity> _collector = new(triggers);

    // An answer that is re-entered keeps its entities at the front, and the inner answer works behind them.
    private readonly List<TEntity> _batch = [];

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    /// <summary>
    /// Which of the gathered entities to act on. By default, those for which a trigger still holds:
    /// what was added is still there, or what was removed is still gone.
    /// </summary>
    protected virtual bool Filter(TEntity entity)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.StillHolds(entity)) return true;
        }

        return false;
    }

    /// <param name="entities">Never empty; in the order first gathered.</param>
    protected abstract void Execute(ReadOnlySpan<TEntity> entities);

    /// <summary>Acts on what has been gathered since the last answer, if anything.</summary>
    protected void Answer()
    {
        if (_collector.Count == 0) return;

        var start = _batch.Count;
        _collector.MoveTo(_batch);
        try
        {
            var accepted = MoveAcceptedToFront(CollectionsMarshal.AsSpan(_batch)[start..]);
            if (!accepted.IsEmpty) Execute(accepted);
        }
        finally
        {
            for (var i = start; i < _batch.Count; i++) _batch[i].LetGo();
            CollectionsMarshal.SetCount(_batch, start);
        }
    }

    private Span<TEntity> MoveAcceptedToFront(Span<TEntity> entities)
    {
        var accepted = 0;
        for (var i = 0; i < entities.Length; i++)
        {
            if (!Filter(entities[i])) continue;
            if (i != accepted) (entities[accepted], entities[i]) = (entities[i], entities[accepted]);
            accepted++;
        }

        return entities[..accepted];
    }
}
