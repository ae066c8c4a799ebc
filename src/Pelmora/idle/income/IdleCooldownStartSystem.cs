namespace Corvane.Idle;

/// <summary>
/// Starts now a cooldown whose start lies ahead, as a clock set back while the game ran or was away leaves it. Loading does the same
/// to a stored start, so a resume waits no longer than a cold start would. Only a frame whose clock reads earlier than the frame
/// before it can find one.
/// </summary>
public sealed class IdleCooldownStartSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _areas =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea, GameMatcher.IdleLastCollected));

    private DateTime _lastFrame;

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        var wentBack = now < _lastFrame;
        _lastFrame = now;
        if (!wentBack) return;

        foreach (var area in _areas)
        {
            if (area.idleLastCollected.Value > now) area.ReplaceIdleLastCollected(now);
        }
    }
}
