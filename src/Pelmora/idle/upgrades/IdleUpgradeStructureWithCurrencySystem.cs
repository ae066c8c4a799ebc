namespace Corvane.Idle;

/// <summary>Pays for a building's next level with coins.</summary>
public sealed class IdleUpgradeStructureWithCurrencySystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleBuyStructureUpgrade))
{
    protected override bool Filter(GameEntity entity) =>
        entity.isIdleStructureUpgradable && entity.hasIdleCurrencyCosts && contexts.game.hasCurrency;

    protected override void Execute(GameEntity building)
    {
        // Paid here and not checked in the filter, so that each purchase of a frame sees what the one before has left.
        if (contexts.game.TrySpend(building.idleCurrencyCosts.Value)) building.doIdleStructureUpgrade = true;
    }
}
