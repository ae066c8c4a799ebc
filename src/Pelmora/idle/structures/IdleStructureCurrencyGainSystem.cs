/*
 * Keeps a building's earnings in step with its current record, and drops them when that record is
 * removed.
 */
namespace Corvane.Idle;

/// <summary>Takes what a building earns from its current record.</summary>
public sealed class IdleStructureCurrencyGainSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.IdleStructureConfig))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding;

    protected override void Execute(GameEntity building)
    {
        // The current record is read, not the next, so a price and a gain shown together belong to
        // different levels below the highest.
        if (building.hasIdleStructureConfig)
            building.ReplaceIdleCurrencyGain(((IdleBuildingLevelConfig)building.idleStructureConfig.Value).CurrencyGain);
        else if (building.hasIdleCurrencyGain)
            building.RemoveIdleCurrencyGain();
    }
}
