/*
 * Draws one day from the state of its entity and turns a tap into a request. The maker sets
 * DayOffset and then calls Init, which links the entity; Refresh draws the day at the start and
 * again on the award. A tap only sets the collected flag: DailyRewardCollectedSystem pays and sets
 * the awarded flag, whose event brings control back to Refresh. The two subclasses supply the
 * reward's text, and the coin one also the point from which the coins fly.
 */
namespace Corvane.Meta;

/// <summary>The pieces of a day's button.</summary>
/// <param name="Locked">Shown until the gift is taken.</param>
/// <param name="Unloacked">Shown from then on.</param>
public sealed record DayButtonParts(
    SceneObject Locked, SceneObject Unloacked, UiLabel DayLabel, UiLabel RewardLabel, UiImage Background, UiButtonBase Button,
    SceneObject ClaimMark, Color LockedColor, Color UnlockedColor);

/// <summary>A day of the cycle: still locked, pulsing to be collected, or collected.</summary>
public abstract class DailyRewardButtonBaseView(DayButtonParts parts) : EngineView, IDailyRewardAwardedListener
{
    private Tween? _claimTween;

    public int DayOffset { get; set; }

    protected Localization Texts => Contexts.app.localization.value;

    public void Init()
    {
        var contexts = Contexts.sharedInstance;
        var day = contexts.game.GetEntityWithDailyRewardId(DayOffset);
        Link(contexts, day ?? throw new InvalidOperationException($"There is no day {DayOffset}."));
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        parts.Button.AddClickListener(_ => Collect());
        entity.AddDailyRewardAwardedListener(this);
    }

    public void OnDailyRewardAwarded(GameEntity entity) => Refresh();

    protected abstract string Describe(BaseRewardType reward);

    protected virtual void Collect() => LinkedEntity.isDailyRewardCollected = true;

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        if (IsLinked && LinkedEntity.hasDailyRewardAwardedListener) LinkedEntity.RemoveDailyRewardAwardedListener(this);
        Unlink();
    }

    private void Refresh()
    {
        var isCollectable = LinkedEntity.IsCollectable();
        // With a streak of 3, days 0 to 2 can show as taken; day 3 stays locked even if its flag
        // is set.
        var isCollected = LinkedEntity.isDailyRewardAwarded && DayOffset < Contexts.gameState.dailyRewardStreak.Value;

        parts.DayLabel.Text = isCollectable ? Texts.DailyRewardClaimGift : Texts.DailyRewardDayLabel($"{DayOffset + 1}");
        parts.RewardLabel.Text = Describe(Contexts.config.dailyRewards.Rewards[DayOffset]);
        parts.Background.Color = isCollected ? parts.UnlockedColor : parts.LockedColor;
        parts.Locked.IsActive = !isCollected;
        parts.Unloacked.IsActive = isCollected;
        parts.Button.IsInteractable = parts.ClaimMark.IsActive = isCollectable;

        // Killing the pulse puts the scale back to 1 through OnKill, so a taken day comes to rest
        // and a new pulse does not start in mid-swing.
        _claimTween?.Kill();
        if (!isCollectable) return;

        _claimTween = Object.TweenScale(new Vector3(1.2f, 1.2f, 1), 0.5f).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.Yoyo)
            .OnKill(() => Object.LocalScale = Vector3.One);
    }
}

/// <summary>A day that says of its gift what the gift's label says.</summary>
public sealed class DailyRewardButtonView(DayButtonParts parts) : DailyRewardButtonBaseView(parts)
{
    protected override string Describe(BaseRewardType reward) => reward.Label;
}

/// <summary>A day that pays coins, which fly from the button.</summary>
public sealed class DailyRewardCoinButtonView(DayButtonParts parts) : DailyRewardButtonBaseView(parts)
{
    /// <summary>
    /// The cast needs the reward behind this view to be a CoinReward; another type throws.
    /// </summary>
    protected override string Describe(BaseRewardType reward) => Texts.DailyRewardCoinBonusLabel($"{((CoinReward)reward).Amount}");

    protected override void Collect()
    {
        // The point goes in before the flag, so that the collecting system finds it when it reacts
        // and pays from there.
        LinkedEntity.ReplaceCurrencySourceScreen(this.ScreenCenter);
        base.Collect();
    }
}
