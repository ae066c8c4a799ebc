namespace Corvane.Meta;

/// <summary>Starts every goal afresh on a new date, claimed or not.</summary>
public sealed class ResetDailyGoalsSystem(Contexts contexts) : NewDateSystem(contexts)
{
    private readonly Group<GameEntity> _goals = contexts.game.GetGroup(GameMatcher.DailyGoalInfo);

    protected override void BeginDate(DateTime date)
    {
        foreach (var goal in _goals)
        {
            goal.SetProgress(date, 0);
            goal.isDailyGoalCompleted = false;
        }
    }
}
