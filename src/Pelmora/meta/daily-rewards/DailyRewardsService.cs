/*
 * Derives the store's keys and a day's claimable state from the shared contexts; the keys start
 * with the active game's name, so each game keeps its own streak and claims.
 */
namespace Corvane.Meta;

/// <summary>The stored keys of the daily rewards, and the state of their days.</summary>
public static class DailyRewardsService
{
    public static string DailyRewardStreak => $"{Contexts.sharedInstance.app.ActiveGameName} DailyReward.Streak";

    public static string DailyRewardStreakBonusClaimed(int i) =>
        FormattableString.Invariant($"{Contexts.sharedInstance.app.ActiveGameName} DailyReward.StreakBonusClaimed{i}");

    /// <summary>
    /// At a streak of 3, days 0, 1 and 2 are open and day 3 is not.
    /// </summary>
    public static bool IsCollectable(this GameEntity day) =>
        !day.isDailyRewardAwarded && day.dailyRewardId.Value < Contexts.sharedInstance.gameState.dailyRewardStreak.Value;

    internal static StoredSetting<bool> StoredClaim(this GameEntity day) =>
        Stored.Flag(DailyRewardStreakBonusClaimed(day.dailyRewardId.Value));
}
