namespace Corvane.Idle;

/// <summary>Pays for a decoration's next level as soon as enough videos are watched. A surplus counts towards the level after.</summary>
public sealed class IdleUpgradeStructureWithAdsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureAdsWatched))
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isIdleStructureUpgradable: true, hasIdleStructureAdsWatched: true, hasIdleAdCosts: true }
        && entity.idleStructureAdsWatched.Value >= entity.idleAdCosts.Value;

    protected override void Execute(GameEntity decoration)
    {
        decoration.doIdleStructureUpgrade = true;
        decoration.ReplaceIdleStructureAdsWatched(decoration.idleStructureAdsWatched.Value - decoration.idleAdCosts.Value);
    }
}
