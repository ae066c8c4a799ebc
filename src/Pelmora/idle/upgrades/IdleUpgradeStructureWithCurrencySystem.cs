namespace Corvane.Idle;

/// <summary>Pays for a building's next level with coins.</summary>
public sealed class IdleUpgradeStructureWithCurrencySystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleBuyStructureUpgrade))
{
    protected override bool Filter(GameEntity entity) =>
        entity.isIdleStructureUpgradable && entity.hasIdleCurrencyCosts && contexts.game.hasCurrency;

    protected override void Execute(GameEntity building)
    {
        // Checked here and not in the filter, so that each purchase of a frame sees what the one before has left.
        var (balance, price) = (contexts.game.currency.Value, building.idleCurrencyCosts.Value);
        if (balance < price) return;

        building.doIdleStructureUpgrade = true;
        contexts.game.ReplaceCurrency(balance - price);
    }
}
