namespace Corvane.Meta;

/// <summary>Keeps how many days are open.</summary>
public sealed class DailyRewardStreakUserDataSystem(Contexts contexts) : UserDataSystem<GameStateEntity, int>(
    Stored.Count(DailyRewardsService.DailyRewardStreak), contexts.gameState.WhenAdded(GameStateMatcher.DailyRewardStreak))
{
    protected override int Value
    {
        get => contexts.gameState.dailyRewardStreak.Value;
        set => contexts.gameState.ReplaceDailyRewardStreak(Math.Max(0, value));
    }
}

/// <summary>
/// Makes an entity for each day of the cycle with whether its gift has been taken, and stores that whenever it changes. The flags
/// are read at the start alone: a new date clears them in the same frame, before the store holds that.
/// </summary>
public sealed class DailyRewardAwardedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.DailyRewardAwarded))
{
    protected override void Load()
    {
        for (var i = 0; i < contexts.config.dailyRewards.Rewards.Length; i++)
        {
            var day = contexts.game.CreateEntity();
            day.AddDailyRewardId(i);
            day.isDailyRewardAwarded = day.StoredClaim().Read();
        }
    }

    protected override bool Filter(GameEntity entity) => entity.hasDailyRewardId;
    protected override void Save(GameEntity day) => day.StoredClaim().Write(day.isDailyRewardAwarded);
}
