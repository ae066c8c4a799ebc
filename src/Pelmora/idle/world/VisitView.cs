namespace Corvane.Idle;

/// <summary>A view that ends with its scene object while its entity lives on, and so must leave nothing registered there.</summary>
public abstract class VisitView : EngineView
{
    protected IIdleConfig Config => Contexts.config.idle;

    /// <summary>A view for which the configuration has no entity is hidden.</summary>
    public void LinkIfConfigured(Contexts contexts, GameEntity? entity)
    {
        if (entity is null) Object.IsActive = false;
        else Link(contexts, entity);
    }

    /// <summary>Undoes what <see cref="EngineView.Link"/> registered. The view is still linked.</summary>
    protected virtual void RemoveListeners() { }

    protected override void OnDestroy()
    {
        if (!IsLinked) return;

        RemoveListeners();
        Unlink();
    }
}
