namespace Corvane.Core;

/// <summary>
/// The base of every entity-linked view. It ends with its entity: a pooled one is put to sleep, any other is destroyed.
/// Nothing resets a pooled view between entities, so one that keeps state resets it in <see cref="Link"/>.
/// </summary>
public class EngineView : Behaviour, IView, IGameDestroyedListener
{
    private GameEntity? _linkedEntity;
    private Contexts? _contexts;

    public virtual string name { get => Object.Name; set => Object.Name = value; }
    public virtual SceneObject sceneObject => Object;

    /// <summary>True from <see cref="Link"/> to <see cref="Unlink"/> or <see cref="Cleanup"/>.</summary>
    public bool IsLinked => Object.Find<EntityLink>() is { Entity: not null };

    /// <summary>Once the view is no longer linked, this entity may have been reused for something else.</summary>
    public GameEntity LinkedEntity => _linkedEntity ?? throw NotLinked();

    protected Contexts Contexts => _contexts ?? throw NotLinked();

    public virtual void Link(Contexts contexts, GameEntity entity)
    {
        _linkedEntity = entity;
        _contexts = contexts;
        Object.IsActive = true;
        Object.GetOrAddComponent<EntityLink>().Link(entity);
        entity.AddGameDestroyedListener(this);
    }

    /// <summary>Parts the view from its entity and leaves both standing.</summary>
    public virtual void Unlink()
    {
        if (IsLinked)
        {
            if (LinkedEntity.hasGameDestroyedListener) LinkedEntity.RemoveGameDestroyedListener(this);
            Object.Get<EntityLink>().Unlink();
        }

        _linkedEntity = null;
    }

    public virtual void OnDestroyed(GameEntity entity) => Cleanup(entity.isPooled);

    protected virtual void Cleanup(bool isPooled)
    {
        Object.Get<EntityLink>().Unlink();

        // A view that took its time to disappear may find that its pool has gone with the game.
        if (isPooled && Contexts.game.GetEntityWithObjectPool(name) is { } pool)
        {
            Object.IsActive = false;
            pool.objectPool.Value.Push(this);
        }
        else
        {
            Object.Destroy();
        }
    }

    private InvalidOperationException NotLinked() => new($"The {GetType().Name} is linked to no entity.");
}
