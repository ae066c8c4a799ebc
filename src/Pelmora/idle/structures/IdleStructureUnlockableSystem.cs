namespace Corvane.Idle;

/// <summary>Marks the upgrades of open islands for which enough puzzle levels are completed.</summary>
public sealed class IdleStructureUnlockableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(
    contexts.game.WhenAddedOrRemoved(GameMatcher.IdleIslandUnlocked),
    contexts.game.WhenAdded(GameMatcher.StartLevel),
    contexts.game.WhenAdded(GameMatcher.IdleLevelCosts))
{
    private readonly Group<GameEntity> _upgrades = contexts.game.GetGroup(GameMatcher.IdleLevelCosts);

    // A start request may have been served and destroyed by now; it counts all the same.
    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(ReadOnlySpan<GameEntity> changed)
    {
        var completed = contexts.game.completedLevels.Value;
        foreach (var upgrade in _upgrades)
            upgrade.isIdleStructureUnlockable = contexts.game.IsOnUnlockedIsland(upgrade) && completed >= upgrade.idleLevelCosts.Value;
    }
}
