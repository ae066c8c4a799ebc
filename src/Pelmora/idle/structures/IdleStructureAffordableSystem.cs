/*
 * Rechecks the whole group of priced buildings whenever the balance or a price is set.
 */
namespace Corvane.Idle;

/// <summary>Marks the buildings whose price the balance covers.</summary>
public sealed class IdleStructureAffordableSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Currency), contexts.game.WhenAdded(GameMatcher.IdleCurrencyCosts))
{
    private readonly Group<GameEntity> _buildings = contexts.game.GetGroup(GameMatcher.IdleCurrencyCosts);

    protected override void Execute(ReadOnlySpan<GameEntity> changed)
    {
        // The changed entities are not looked at, since a new balance can turn the mark on or off
        // for any building.
        foreach (var building in _buildings) building.isIdleStructureAffordable = contexts.game.CanAfford(building.idleCurrencyCosts.Value);
    }
}
