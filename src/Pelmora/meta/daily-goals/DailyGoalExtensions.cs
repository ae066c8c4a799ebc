/*
 * Keeps the claim rule and the setting keys in one place for the goal rows and systems. The keys
 * hold the goal's type and not its index, so reordering the goals keeps their counts.
 */
namespace Corvane.Meta;

/// <summary>The state of a goal, and the settings in which it is kept.</summary>
public static class DailyGoalExtensions
{
    /// <summary>Reached, and not yet paid today.</summary>
    public static bool IsClaimable(this GameEntity goal) =>
        !goal.isDailyGoalCompleted && goal.dailyGoalInfo.CurrentAmount >= goal.dailyGoalInfo.GoalAmount;

    /// <summary>
    /// Replaces the component instead of writing to its field, since that is what triggers
    /// `DailyGoalInfoUserDataSystem` to save.
    /// </summary>
    public static void SetProgress(this GameEntity goal, DateTime startTime, int amount) =>
        goal.ReplaceDailyGoalInfo(goal.dailyGoalInfo.GoalIndex, goal.dailyGoalInfo.Type, startTime, amount, goal.dailyGoalInfo.GoalAmount);

    internal static StoredSetting<DateTime> StoredStartTime(this DailyGoalType type) =>
        Stored.PastTime($"DailyGoals.Info.{type}.StartTime", static () => TimeService.Instance.Now);
    internal static StoredSetting<int> StoredAmount(this DailyGoalType type) => Stored.Count($"DailyGoals.Info.{type}.CurrentAmount");
    internal static StoredSetting<bool> StoredCompleted(this DailyGoalType type) => Stored.Flag($"DailyGoals.Info.{type}.Completed");
}
