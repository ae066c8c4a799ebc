/*
 * Reacts to IdleAreaCollect on anything with a currency gain: requests the payout, gives it a
 * starting point for its flight, and stores the time of collection. One sound and one impact serve
 * the whole batch.
 */
namespace Corvane.Idle;

/// <summary>Pays out the areas that are asked to and restarts their cooldowns. Whoever asks makes sure that they are ready.</summary>
public sealed class IdleAreaCollectSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleAreaCollect))
{
    protected override bool Filter(GameEntity entity) => entity.doIdleAreaCollect && entity.hasIdleAreaCurrencyGain;

    protected override void Execute(ReadOnlySpan<GameEntity> areas)
    {
        var (game, now) = (contexts.game, TimeService.Instance.UtcNow);
        contexts.audio.CreateGameAudio(contexts.config.idle.SfxCollectArea);
        contexts.Impact(ImpactFeedback.Light);

        foreach (var area in areas)
        {
            var payout = area.idleAreaCurrencyGain.Value;
            var request = area.hasIdleArea ? game.Receive("idle", payout) : game.CollectCurrency(payout);
            // A world position wins over a screen position; with neither, the request keeps its
            // default.
            if (area.hasCurrencySourceWorld) request.FlyingFrom(area.currencySourceWorld.Value);
            else if (area.hasCurrencySourceScreen) request.FlyingFrom(area.currencySourceScreen.Value);

            // IdleCollectTimeSystem reacts to this by working out the new end of the cooldown.
            area.ReplaceIdleLastCollected(now);
        }
    }
}
