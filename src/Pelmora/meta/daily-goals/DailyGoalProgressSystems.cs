namespace Corvane.Meta;

/// <summary>Adds what a won level has brought to the goals of one type.</summary>
public abstract class DailyGoalProgressSystem(Contexts contexts, DailyGoalType type, Func<GameContext, int> gain)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelComplete))
{
    private readonly Group<GameEntity> _goals = contexts.game.GetGroup(GameMatcher.DailyGoalInfo);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        foreach (var goal in _goals)
        {
            var info = goal.dailyGoalInfo;
            if (info.Type == type) goal.SetProgress(info.StartTime, int.CreateSaturating((long)info.CurrentAmount + gain(contexts.game)));
        }
    }
}

/// <summary>Counts the level itself.</summary>
public sealed class DailyGoalLevelCompletedSystem(Contexts contexts)
    : DailyGoalProgressSystem(contexts, DailyGoalType.CompleteLevels, _ => 1);

/// <summary>Counts its presses. A level whose file could not be built has no counter, and can still be skipped.</summary>
public sealed class DailyGoalPressCountSystem(Contexts contexts) : DailyGoalProgressSystem(
    contexts, DailyGoalType.PressBtnCount, game => game.hasDailyGoal_pressButtonCount ? game.dailyGoal_pressButtonCount.Value : 0);

/// <summary>Counts the blocks that its holes took, if it has a counter.</summary>
public sealed class DailyGoalConsumeCountSystem(Contexts contexts) : DailyGoalProgressSystem(
    contexts, DailyGoalType.FillHoleCount, game => game.hasDailyGoal_consumedCount ? game.dailyGoal_consumedCount.Value : 0);
