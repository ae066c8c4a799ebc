/*
 * Reacts to the collected flag, pays the day's reward and marks the day as awarded; the filter
 * lets a marked day through no second time until a new cycle clears the mark.
 */
namespace Corvane.Meta;

/// <summary>Hands out the gift of a day that the player has tapped, once.</summary>
public sealed class DailyRewardCollectedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.DailyRewardCollected))
{
    protected override bool Filter(GameEntity day) => day is { isDailyRewardCollected: true, isDailyRewardAwarded: false };

    protected override void Execute(GameEntity day)
    {
        var reward = contexts.config.dailyRewards.Rewards[day.dailyRewardId.Value];
        // A coin day without a stored point is paid by the plain Reward.
        if (reward is CoinReward coins && day.hasCurrencySourceScreen) coins.RewardFrom(day.currencySourceScreen.Value);
        else reward.Reward();
        day.isDailyRewardAwarded = true;
    }
}
