namespace Corvane.Core;

/// <summary>Gives every entity that names an asset a view of it, new or from that asset's pool.</summary>
public sealed class AddViewFromResourcesSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Asset))
{
    /// <summary>
    /// Asks for a view of the asset to be made into its pool between two quiet frames, for a pooled popup or screen that the game
    /// will open under that canvas: making its objects is the dearest part of the frame that first opens it. It is made only if the
    /// canvas is there by then and the pool still has none to give; a pool that has one now is asked for nothing.
    /// </summary>
    public static void MakeAhead(Contexts contexts, string assetName, Func<GameEntity?> canvas)
    {
        if (HasOneToGive(contexts, assetName)) return;

        Host.Current.WorkAhead.Add(() =>
        {
            if (canvas() is not { hasView: true } parent || HasOneToGive(contexts, assetName)) return;

            var view = InstantiateView(assetName, parent.view.Value);
            view.name = assetName;
            view.sceneObject.IsActive = false;
            PoolOf(contexts, assetName, parent.view.Value).Push(view);
        });
    }

    protected override bool Filter(GameEntity entity) => entity.hasAsset && !entity.hasView;

    protected override void Execute(GameEntity entity)
    {
        var assetName = entity.asset.Value;
        var parent = entity.hasParent ? entity.parent.Value : null;
        var view = entity.isPooled ? GetViewFromObjectPool(assetName, parent) : InstantiateView(assetName, parent);
        view.name = assetName;
        view.Link(contexts, entity);
        entity.AddView(view);
    }

    private static IView InstantiateView(string assetName, IView? parent) =>
        Assets.Instantiate<IView>(cache: true, assetName, parent?.sceneObject);

    private IView GetViewFromObjectPool(string assetName, IView? parent)
    {
        var pool = PoolOf(contexts, assetName, parent);

        // Idle views stay under their last parent, and are destroyed with it.
        IView view;
        do view = pool.Get();
        while (view.sceneObject.IsDestroyed);

        view.sceneObject.SetParent(parent?.sceneObject, keepWorldPlacement: true);
        return view;
    }

    private static bool HasOneToGive(Contexts contexts, string assetName) =>
        contexts.game.GetEntityWithObjectPool(assetName) is { objectPool.Value.Count: > 0 };

    private static ObjectPool<IView> PoolOf(Contexts contexts, string assetName, IView? firstParent)
    {
        if (contexts.game.GetEntityWithObjectPool(assetName) is { } pooled) return pooled.objectPool.Value;

        var pool = new ObjectPool<IView>(() =>
            InstantiateView(assetName, firstParent is { sceneObject.IsDestroyed: false } ? firstParent : null));
        contexts.game.CreateEntity().AddObjectPool(assetName, pool);
        return pool;
    }
}
