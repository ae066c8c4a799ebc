/*
 * Whenever IdleLastCollected is set, adds the cooldown's seconds to it and stores the sum, which
 * the readiness and notification systems read.
 */
namespace Corvane.Idle;

/// <summary>Works out when an area's cooldown ends.</summary>
public sealed class IdleCollectTimeSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleLastCollected))
{
    protected override void Execute(GameEntity area) =>
        area.ReplaceIdleCollectTime(area.idleLastCollected.Value.AddSeconds(IdleService.GetCollectCooldownSeconds()));
}
