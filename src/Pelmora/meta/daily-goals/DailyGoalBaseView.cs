namespace Corvane.Meta;

/// <summary>A row of the column of goals.</summary>
public interface IDailyGoal : IView
{
    void UpdateProgress();
}

/// <summary>The pieces of a goal's row.</summary>
/// <param name="Locked">Shown until the goal is claimed.</param>
/// <param name="Unlocked">Shown from then on.</param>
public sealed record GoalRowParts(
    CanvasGroup CanvasGroup, Graphic ProgressImage, SceneObject Locked, SceneObject Unlocked, SceneObject CoinSource,
    UiLabel ProgressLabel, UiLabel RewardLabel);

/// <summary>A goal's row. Each time it is shown its bar fills anew, and a bar that gets full pays the goal's coins.</summary>
public abstract class DailyGoalBaseView(GoalRowParts parts) : EngineView, IDailyGoal
{
    private const float Rise = 100;
    private const float AppearDuration = 0.75f;

    private Tween? _fill;
    private Tween? _fade;
    private Tween? _slide;

    private int Coins => Contexts.config.pelmora.DailyGoals[LinkedEntity.dailyGoalInfo.GoalIndex].Coins;

    public void UpdateProgress()
    {
        var goal = LinkedEntity.dailyGoalInfo;
        var texts = Contexts.app.localization.value;
        parts.ProgressLabel.Text = Describe(texts, $"{Math.Min(goal.CurrentAmount, goal.GoalAmount)}", $"{goal.GoalAmount}");
        parts.RewardLabel.Text = texts.DailyGoalsRewardLabel($"{Coins}");
        ShowState();

        var progress = Maths.Clamp01((float)goal.CurrentAmount / goal.GoalAmount);
        _fill?.Kill();
        if (LinkedEntity.isDailyGoalCompleted) parts.ProgressImage.FillAmount = 1;
        else _fill = parts.ProgressImage.TweenFill(progress, 1).From(0).OnComplete(ClaimIfReached);

        _fade?.Kill();
        _fade = parts.CanvasGroup.TweenAlpha(1, AppearDuration).From(0).WithDelay(goal.GoalIndex * 0.2f);

        _slide?.Complete();
        var place = this.Rect.AnchoredPosition.Y;
        _slide = this.Rect.TweenAnchoredPosition(Axis.Y, place, AppearDuration).From(place - Rise).WithDelay(goal.GoalIndex * 0.1f);
    }

    public void ClaimBonus(int amount, SceneObject source)
    {
        LinkedEntity.isDailyGoalCompleted = true;
        Contexts.game.CollectCurrencyAt(source.ScreenCenter, amount);
    }

    protected abstract string Describe(Localization texts, string current, string goal);

    protected override void OnDestroy() => Unlink();

    private void ClaimIfReached()
    {
        if (!LinkedEntity.IsClaimable()) return;

        ClaimBonus(Coins, parts.CoinSource);
        ShowState();
    }

    private void ShowState()
    {
        parts.Unlocked.IsActive = LinkedEntity.isDailyGoalCompleted;
        parts.Locked.IsActive = !LinkedEntity.isDailyGoalCompleted;
    }
}

/// <summary>The row of a goal in won levels.</summary>
public sealed class CompleteLevelsDailyGoal(GoalRowParts parts) : DailyGoalBaseView(parts)
{
    protected override string Describe(Localization texts, string current, string goal) =>
        texts.DailyGoalsCompleteLevelsProgress(current, goal);
}

/// <summary>The row of a goal in presses.</summary>
public sealed class PressButtonDailyGoal(GoalRowParts parts) : DailyGoalBaseView(parts)
{
    protected override string Describe(Localization texts, string current, string goal) =>
        texts.DailyGoalsPressCountProgress(current, goal);
}

/// <summary>The row of a goal in sunk blocks.</summary>
public sealed class FillHoleDailyGoal(GoalRowParts parts) : DailyGoalBaseView(parts)
{
    protected override string Describe(Localization texts, string current, string goal) =>
        texts.DailyGoalsConsumeCountProgress(current, goal);
}
