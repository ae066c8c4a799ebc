namespace Corvane.Meta;

/// <summary>One goal of the day, and how far the player has come.</summary>
[Game, SingleIndex, Events(Notify.Self)]
public sealed class DailyGoalInfoComponent : IComponent
{
    public int GoalIndex;
    public DailyGoalType Type;
    public DateTime StartTime;
    public int CurrentAmount;
    public int GoalAmount;
}

/// <summary>The goal's coins have been paid today.</summary>
[Game]
public sealed class DailyGoalCompletedComponent : IComponent;
