namespace Corvane.Meta;

/// <summary>Small targets for today, which count up with every level that is won.</summary>
public sealed class DailyGoalsFeature : Feature
{
    public DailyGoalsFeature(Contexts contexts)
    {
        Add(new DailyGoalInfoUserDataSystem(contexts));
        Add(new DailyGoalCompletedUserDataSystem(contexts));
        Add(new ResetDailyGoalsSystem(contexts));
        Add(new DailyGoalLevelCompletedSystem(contexts));
        Add(new DailyGoalPressCountSystem(contexts));
        Add(new DailyGoalConsumeCountSystem(contexts));
    }
}
