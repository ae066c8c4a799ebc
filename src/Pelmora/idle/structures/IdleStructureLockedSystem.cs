namespace Corvane.Idle;

/// <summary>Locks the structures of closed islands, and those whose next level asks for a higher idle level.</summary>
public sealed class IdleStructureLockedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(
    contexts.game.WhenAddedOrRemoved(GameMatcher.IdleIslandUnlocked),
    contexts.game.WhenAdded(GameMatcher.IdleLevel),
    contexts.game.WhenAdded(GameMatcher.IdleStructureNextConfig))
{
    private readonly Group<GameEntity> _structures = contexts.game.GetGroup(GameMatcher.IdleStructureNextConfig);

    protected override void Execute(ReadOnlySpan<GameEntity> changed)
    {
        var idleLevel = contexts.game.idleLevel.Value;
        foreach (var structure in _structures)
        {
            structure.isIdleStructureLocked =
                !contexts.game.IsOnUnlockedIsland(structure) || idleLevel < structure.idleStructureNextConfig.Value.RequiredLevel;
        }
    }
}
