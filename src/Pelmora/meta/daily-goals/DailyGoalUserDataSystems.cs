/*
 * Loads and saves the goals in two steps that depend on their order: the first system makes the
 * entities, and the second looks them up to set their paid flag. `DailyGoalsFeature` therefore
 * adds them in this order.
 */
namespace Corvane.Meta;

/// <summary>Makes an entity for each goal with its stored count, and stores every change.</summary>
public sealed class DailyGoalInfoUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.DailyGoalInfo))
{
    protected override void Load()
    {
        foreach (var (index, entry) in contexts.config.pelmora.DailyGoals.Index())
        {
            var storedStart = entry.Type.StoredStartTime();
            var startTime = storedStart.Read() is { Ticks: > 0 } time ? time : TimeService.Instance.Now.Date;
            // A count without a stored start time is ignored, and one below 0 is raised to 0.
            var amount = storedStart.Exists ? Math.Max(0, entry.Type.StoredAmount().Read()) : 0;
            // Index and target come from the config, so a stored count of 3 out of 5 becomes 3 out
            // of 4 if the target is lowered.
            contexts.game.CreateEntity().AddDailyGoalInfo(index, entry.Type, startTime, amount, entry.Amount);
        }
    }

    protected override void Save(GameEntity goal)
    {
        var info = goal.dailyGoalInfo;
        info.Type.StoredStartTime().Write(info.StartTime);
        info.Type.StoredAmount().Write(info.CurrentAmount);
    }
}

/// <summary>Keeps which goals have been paid today.</summary>
public sealed class DailyGoalCompletedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.DailyGoalCompleted))
{
    protected override void Load()
    {
        foreach (var goal in contexts.game.GetGroup(GameMatcher.DailyGoalInfo))
            goal.isDailyGoalCompleted = goal.dailyGoalInfo.Type.StoredCompleted().Read();
    }

    /// <summary>
    /// `Save` takes its key from the goal's info, so an entity without it is skipped.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasDailyGoalInfo;
    protected override void Save(GameEntity goal) => goal.dailyGoalInfo.Type.StoredCompleted().Write(goal.isDailyGoalCompleted);
}
