namespace Corvane.Idle;

/// <summary>Takes the puzzle levels that an island upgrade asks for from its next record.</summary>
public sealed class IdleStructureLevelCostsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureNextConfig))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleIslandUpgrade;

    protected override void Execute(GameEntity upgrade)
    {
        if (upgrade.hasIdleStructureNextConfig)
            upgrade.ReplaceIdleLevelCosts(((IdleIslandUpgradeLevelConfig)upgrade.idleStructureNextConfig.Value).LevelCost);
        else if (upgrade.hasIdleLevelCosts)
            upgrade.RemoveIdleLevelCosts();
    }
}
