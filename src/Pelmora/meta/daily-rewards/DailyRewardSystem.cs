namespace Corvane.Meta;

/// <summary>Opens one more day on each new date. Missed dates cost nothing, and days beyond a finished cycle carry into the next.</summary>
public sealed class DailyRewardSystem(Contexts contexts) : NewDateSystem(contexts)
{
    private readonly GameStateContext _gameState = contexts.gameState;
    private readonly Group<GameEntity> _days = contexts.game.GetGroup(GameMatcher.DailyRewardId);

    protected override void BeginDate(DateTime date)
    {
        var streak = int.CreateSaturating(_gameState.dailyRewardStreak.Value + 1L);
        if (streak > _days.Count && _days.All(day => day.isDailyRewardAwarded))
        {
            foreach (var day in _days) day.isDailyRewardAwarded = false;

            streak -= _days.Count;
        }

        _gameState.ReplaceDailyRewardStreak(streak);
    }
}
