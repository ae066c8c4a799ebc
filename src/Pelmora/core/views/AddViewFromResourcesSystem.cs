namespace Corvane.Core;

/// <summary>Gives every entity that names an asset a view of it, new or from that asset's pool.</summary>
public sealed class AddViewFromResourcesSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Asset))
{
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
        var pool = contexts.game.GetEntityWithObjectPool(assetName)?.objectPool.Value ?? CreatePool(assetName, parent);

        // Idle views stay under their last parent, and are destroyed with it.
        IView view;
        do view = pool.Get();
        while (view.sceneObject.IsDestroyed);

        view.sceneObject.SetParent(parent?.sceneObject, keepWorldPlacement: true);
        return view;
    }

    private ObjectPool<IView> CreatePool(string assetName, IView? firstParent)
    {
        var pool = new ObjectPool<IView>(() =>
            InstantiateView(assetName, firstParent is { sceneObject.IsDestroyed: false } ? firstParent : null));
        contexts.game.CreateEntity().AddObjectPool(assetName, pool);
        return pool;
    }
}
