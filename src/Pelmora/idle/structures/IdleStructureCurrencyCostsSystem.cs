/*
 * Copies a building's price out of its next record each time that record is set, which in turn
 * wakes the affordability check.
 */
namespace Corvane.Idle;

/// <summary>Takes a building's price from its next record.</summary>
public sealed class IdleStructureCurrencyCostsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureNextConfig))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding;

    protected override void Execute(GameEntity building)
    {
        // A building's records must be of type IdleBuildingLevelConfig, or the cast throws.
        if (building.hasIdleStructureNextConfig)
            building.ReplaceIdleCurrencyCosts(((IdleBuildingLevelConfig)building.idleStructureNextConfig.Value).CurrencyCosts);
        else if (building.hasIdleCurrencyCosts)
            building.RemoveIdleCurrencyCosts();
    }
}
