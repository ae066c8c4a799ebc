namespace Corvane.Idle;

/// <summary>A rule that opens islands. It only ever sees locked ones of its own type, so no island is locked again.</summary>
public abstract class IdleIslandUnlockSystem<TEntity>(Contexts contexts, ITrigger<TEntity> trigger) : ReactiveSystem<TEntity>(trigger)
    where TEntity : Entity
{
    private readonly Group<GameEntity> _locked = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.IdleIsland, GameMatcher.IdleIslandConfig).NoneOf(GameMatcher.IdleIslandUnlocked));

    protected abstract IdleIslandUnlockType UnlockType { get; }

    protected abstract void Execute(ReadOnlySpan<TEntity> entities, IEnumerable<GameEntity> islands);

    protected sealed override void Execute(ReadOnlySpan<TEntity> entities) =>
        Execute(entities, [.. _locked.Where(island => island.idleIslandConfig.Value.UnlockType == UnlockType)]);
}
