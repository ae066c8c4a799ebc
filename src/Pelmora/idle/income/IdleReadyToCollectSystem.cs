/*
 * Sets or clears the ready flag of each area every frame, so a restarted cooldown or a payout of 0
 * clears it without further calls.
 */
namespace Corvane.Idle;

/// <summary>Marks the paying areas whose cooldown is over.</summary>
public sealed class IdleReadyToCollectSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _areas =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea, GameMatcher.IdleCollectTime));

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        foreach (var area in _areas) area.isIdleAreaReadyToCollect = area.Pays() && area.idleCollectTime.Value < now;
    }
}
