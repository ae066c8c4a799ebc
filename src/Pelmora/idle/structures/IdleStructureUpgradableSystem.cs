namespace Corvane.Idle;

/// <summary>Marks the structures that have a level left to buy. A lock holds back only buildings.</summary>
public sealed class IdleStructureUpgradableSystem(Contexts contexts) : PerEntitySystem<GameEntity>(
    contexts.game.WhenAdded(GameMatcher.IdleDecoration),
    contexts.game.WhenAdded(GameMatcher.IdleBuilding),
    contexts.game.WhenAdded(GameMatcher.IdleIslandUpgrade),
    contexts.game.WhenAddedOrRemoved(GameMatcher.IdleStructureMaxed),
    contexts.game.WhenAddedOrRemoved(GameMatcher.IdleStructureLocked))
{
    protected override bool Filter(GameEntity entity) => entity.isEnabled;

    protected override void Execute(GameEntity structure) => structure.isIdleStructureUpgradable =
        !structure.isIdleStructureMaxed && !(structure.hasIdleBuilding && structure.isIdleStructureLocked);
}
