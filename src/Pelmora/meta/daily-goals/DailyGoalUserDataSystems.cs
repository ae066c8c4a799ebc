namespace Corvane.Meta;

/// <summary>Makes an entity for each goal with its stored count, and stores every change.</summary>
public sealed class DailyGoalInfoUserDataSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.DailyGoalInfo)), IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        foreach (var (index, entry) in contexts.config.pelmora.DailyGoals.Index())
        {
            var storedStart = entry.Type.StoredStartTime();
            var startTime = storedStart.Read() is { Ticks: > 0 } time ? time : TimeService.Instance.Now.Date;
            var amount = storedStart.Exists ? Math.Max(0, entry.Type.StoredAmount().Read()) : 0;
            contexts.game.CreateEntity().AddDailyGoalInfo(index, entry.Type, startTime, amount, entry.Amount);
        }
    }

    public void TearDown() => Execute();

    protected override void Execute(GameEntity goal)
    {
        var info = goal.dailyGoalInfo;
        info.Type.StoredStartTime().Write(info.StartTime);
        info.Type.StoredAmount().Write(info.CurrentAmount);
    }
}

/// <summary>Keeps which goals have been paid today.</summary>
public sealed class DailyGoalCompletedUserDataSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.DailyGoalCompleted)), IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        foreach (var goal in contexts.game.GetGroup(GameMatcher.DailyGoalInfo))
            goal.isDailyGoalCompleted = goal.dailyGoalInfo.Type.StoredCompleted().Read();
    }

    public void TearDown() => Execute();

    protected override bool Filter(GameEntity entity) => entity.hasDailyGoalInfo;
    protected override void Execute(GameEntity goal) => goal.dailyGoalInfo.Type.StoredCompleted().Write(goal.isDailyGoalCompleted);
}
