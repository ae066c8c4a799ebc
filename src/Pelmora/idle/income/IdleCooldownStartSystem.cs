namespace Corvane.Idle;

/// <summary>
/// Starts now a cooldown whose start lies ahead, as a clock set back while the game ran or was away leaves it. Loading does the same
/// to a stored start, so a resume waits no longer than a cold start would.
/// </summary>
public sealed class IdleCooldownStartSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _areas =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea, GameMatcher.IdleLastCollected));

    public void Execute()
    {
        var clock = TimeService.Instance;
        foreach (var area in _areas)
        {
            var start = clock.PastOrNow(area.idleLastCollected.Value);
            if (start != area.idleLastCollected.Value) area.ReplaceIdleLastCollected(start);
        }
    }
}
