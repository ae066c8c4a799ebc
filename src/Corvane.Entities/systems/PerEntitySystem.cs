namespace Corvane.Entities;

/// <summary>A reactive system whose rule is about one entity at a time.</summary>
public abstract class PerEntitySystem<TEntity>(params ITrigger<TEntity>[] triggers) : ReactiveSystem<TEntity>(triggers)
    where TEntity : Entity
{
    protected abstract void Execute(TEntity entity);

    protected sealed override void Execute(ReadOnlySpan<TEntity> entities)
    {
        foreach (var entity in entities) Execute(entity);
    }
}
