namespace Corvane.Entities;

/// <summary>Destroys every entity that carries a component, at the end of each frame.</summary>
public abstract class DestroyAtFrameEndSystem<TEntity>(Context<TEntity> context, int component) : ICleanupSystem where TEntity : Entity
{
    private readonly Group<TEntity> _carriers = context.GetGroup(Matcher<TEntity>.AllOf(component));

    public void Cleanup()
    {
        foreach (var entity in _carriers) entity.Destroy();
    }
}

/// <summary>Takes a component off every entity, at the end of each frame.</summary>
public abstract class RemoveAtFrameEndSystem<TEntity>(Context<TEntity> context, int component) : ICleanupSystem where TEntity : Entity
{
    private readonly Group<TEntity> _carriers = context.GetGroup(Matcher<TEntity>.AllOf(component));

    public void Cleanup()
    {
        foreach (var entity in _carriers) entity.RemoveComponent(component);
    }
}
