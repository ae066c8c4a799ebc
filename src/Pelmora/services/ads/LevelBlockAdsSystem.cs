namespace Corvane.Services;

/// <summary>Spares new players the interstitials until they have reached the configured level.</summary>
public sealed class LevelBlockAdsSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.HighestLevel)), ITearDownSystem
{
    // The game's next activation makes a new system, which could never lift this one's block.
    public void TearDown() => AdService.Instance.Unblock(this);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (contexts.game.highestLevel.Value >= contexts.config.level.MinLevelForAds) AdService.Instance.Unblock(this);
        else AdService.Instance.Block(this);
    }
}
