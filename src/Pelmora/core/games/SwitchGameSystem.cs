namespace Corvane.Core;

/// <summary>Takes the active game out of the root group, with everything it has created, and puts the requested one in.</summary>
public sealed class SwitchGameSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.RequestGameSwitch)), IInitializeSystem
{
    private readonly Group<GameEntity> _viewPools = contexts.game.GetGroup(GameMatcher.ObjectPool);

    public void Initialize()
    {
        contexts.game.EntityCreated += Tag;
        contexts.gameState.EntityCreated += Tag;
        contexts.config.EntityCreated += Tag;
        contexts.audio.EntityCreated += Tag;
        contexts.input.EntityCreated += Tag;
    }

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        var name = contexts.app.requestGameSwitch.Value;
        contexts.app.RemoveRequestGameSwitch();

        if (contexts.app.activeGameEntity is { } previous)
        {
            TearDownGame(previous.game.Game);
            previous.isActiveGame = false;
        }

        if (contexts.app.GetEntityWithGame(name) is { } next)
        {
            next.isActiveGame = true;
            InitializeGame(next.game.Game);
        }

        GameSwitcherService.Instance.ClearParameters();
    }

    private void Tag(IGameTagEntity entity)
    {
        if (contexts.app.activeGameEntity is { } active) entity.AddGameTag(active.game.GameName);
    }

    private void InitializeGame(IGame game)
    {
        foreach (var (systems, barrier) in GroupsOf(game))
        {
            systems.ActivateReactiveSystems();
            systems.Initialize();
            systems.Execute();
            barrier.Add(systems);
        }
    }

    private void TearDownGame(IGame game)
    {
        foreach (var (systems, _) in GroupsOf(game)) systems.TearDown();

        var pools = ViewPools();
        DestroyEntitiesOf(game.Name);
        foreach (var (systems, _) in GroupsOf(game)) systems.DeactivateReactiveSystems();

        foreach (var view in pools.Union(ViewPools()).SelectMany(pool => pool.Drain())) view.sceneObject.Destroy();
        foreach (var (systems, barrier) in GroupsOf(game)) barrier.Remove(systems);

        game.Reset();
        Assets.ClearCaches();
        Resources.UnloadUnused();
    }

    private void DestroyEntitiesOf(string name)
    {
        // Ended now, so that it is this game's views that hear of it: the next game's would take it for the player's doing.
        contexts.gameState.isPause = false;

        foreach (var entity in contexts.game.GetEntitiesWithGameTag(name)) (entity.isDestroyed, entity.isPooled) = (true, false);
        foreach (var entity in contexts.gameState.GetEntitiesWithGameTag(name)) entity.isDestroyed = true;

        // A whole frame inside this one, in which the views hear of their entities' end while the game's configurations still exist.
        contexts.app.appSystems.value.Execute();
        contexts.app.appSystems.value.Cleanup();

        foreach (var entity in contexts.input.GetEntitiesWithGameTag(name)) entity.Destroy();
        foreach (var entity in contexts.config.GetEntitiesWithGameTag(name)) entity.Destroy();
        foreach (var entity in contexts.audio.GetEntitiesWithGameTag(name))
        {
            // The mute setting is the player's, even if it was made during this game.
            if (entity.isMuted) entity.RemoveGameTag();
            else entity.Destroy();
        }
    }

    private ObjectPool<IView>[] ViewPools() => [.. _viewPools.Select(entity => entity.objectPool.Value)];

    private IEnumerable<(Feature Systems, SystemGroup Barrier)> GroupsOf(IGame game)
    {
        if (game.ViewBarrierSystems is { } early) yield return (early, contexts.app.appSystemsViewBarrier.Value);
        if (game.AfterEventsBarrierSystems is { } late) yield return (late, contexts.app.appSystemsAfterEventsBarrier.Value);
    }
}
