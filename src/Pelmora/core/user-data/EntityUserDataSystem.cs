namespace Corvane.Core;

/// <summary>Keeps stored values for each entity of a kind, and writes them for each entity on which a trigger fired in the frame.</summary>
public abstract class EntityUserDataSystem<TEntity>(params ITrigger<TEntity>[] triggers)
    : StoredStateSystem<TEntity>(triggers) where TEntity : Entity
{
    /// <summary>Stores the entity's values.</summary>
    protected abstract void Save(TEntity entity);

    protected sealed override void Execute(ReadOnlySpan<TEntity> entities)
    {
        foreach (var entity in entities) Save(entity);
    }
}
