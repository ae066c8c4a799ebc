namespace Corvane.Idle;

/// <summary>Has the islands forget the views that went away with the world, so that the next visit makes new ones.</summary>
public sealed class IdleIslandUnloadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenRemoved(GameMatcher.IdleWorld))
{
    private readonly Group<GameEntity> _loaded = contexts.game.GetGroup(GameMatcher.IdleIslandLoaded);

    protected override bool Filter(GameEntity entity) => !contexts.game.isIdleWorld;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        foreach (var island in _loaded)
        {
            island.isIdleIslandLoaded = false;
            if (island.hasAsset) island.RemoveAsset();
            if (island.hasView) island.RemoveView();
            if (island.hasParent) island.RemoveParent();
        }
    }
}
