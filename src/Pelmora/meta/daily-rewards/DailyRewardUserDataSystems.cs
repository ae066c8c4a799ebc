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
/// Makes an entity for each day of the cycle, with whether its gift has been taken. The flags are read at the start alone: a new
/// date clears them in the same frame, before the store holds that, and a second reading would take the clearing back.
/// </summary>
public sealed class DailyRewardAwardedUserDataSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        for (var i = 0; i < contexts.config.dailyRewards.Rewards.Length; i++)
        {
            var day = contexts.game.CreateEntity();
            day.AddDailyRewardId(i);
            day.isDailyRewardAwarded = day.StoredClaim().Read();
        }
    }
}

/// <summary>Stores whether a day's gift has been taken, whenever that changes.</summary>
public sealed class DailyRewardAwardedUserDataSaveSystem(Contexts contexts)
    : EntityUserDataSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.DailyRewardAwarded))
{
    protected override bool Filter(GameEntity entity) => entity.hasDailyRewardId;
    protected override void Save(GameEntity day) => day.StoredClaim().Write(day.isDailyRewardAwarded);
}
