namespace Corvane.Idle;

/// <summary>Grants an island upgrade's next level to a player who has completed enough puzzle levels. Nothing is spent.</summary>
public sealed class IdleUpgradeStructureWithLevelsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleBuyStructureUpgrade))
{
    protected override bool Filter(GameEntity entity) =>
        entity.isIdleStructureUpgradable && entity.hasIdleLevelCosts && contexts.game.hasCompletedLevels
        && contexts.game.completedLevels.Value >= entity.idleLevelCosts.Value;

    protected override void Execute(GameEntity upgrade) => upgrade.doIdleStructureUpgrade = true;
}
