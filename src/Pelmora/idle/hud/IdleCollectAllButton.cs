/*
 * Compares the sum of ready payouts with the last shown one in each frame, and updates text and
 * visibility when it differs. OnEnable forgets the shown state, so its own call of OnFrame draws
 * anew. A tap asks for a video, and OnVideoClosed pays out if it was rewarded.
 */
namespace Corvane.Idle;

/// <summary>Offers, for a video, the payouts of all ready areas at once and multiplied.</summary>
public sealed class IdleCollectAllButton(CanvasGroup canvasGroup, UiButtonBase button, Label amount, UiLabel multiplier)
    : SelfLinkedView, IFrameStep
{
    /// <summary>
    /// A field initializer cannot reach the view's own Contexts, hence the shared instance.
    /// </summary>
    private readonly Group<GameEntity> _readyToCollectGroup =
        Contexts.sharedInstance.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleAreaReadyToCollect, GameMatcher.IdleAreaCurrencyGain));

    private int? _shownSum;
    private bool? _visible;
    private Tween? _fade;

    private int Multiplier => Contexts.config.idle.CollectAllMultiplier;

    // Payouts change by upgrades as well as by becoming ready, so the sum is watched and not the flags.
    public void OnFrame()
    {
        var sum = ReadySum();
        if (sum == _shownSum) return;

        _shownSum = sum;
        // At 0 the last sum stays in place while the offer fades out.
        if (sum > 0) amount.Text = $"+{sum}";
        SetVisible(sum > 0);
    }

    protected override void OnWake()
    {
        base.OnWake();
        button.AddClickListener(_ => AdService.Instance.ShowRewardedVideo("idle_collect_all", OnVideoClosed, null));
    }

    protected override void OnEnable()
    {
        multiplier.Text = Contexts.app.localization.value.IdleCollectAll($"{Multiplier}");
        (canvasGroup.Alpha, _shownSum, _visible) = (0, null, null);
        OnFrame();
    }

    private int ReadySum()
    {
        var sum = 0;
        foreach (var area in _readyToCollectGroup) sum += area.idleAreaCurrencyGain.Value;
        return sum;
    }

    private void SetVisible(bool visible)
    {
        if (visible == _visible) return;

        _visible = button.IsInteractable = canvasGroup.BlocksPointer = visible;
        _fade?.Kill();
        _fade = canvasGroup.TweenAlpha(visible ? 1 : 0, 0.5f);
    }

    private void OnVideoClosed(bool rewarded)
    {
        if (!rewarded || !IsLinked) return;

        // Summed anew, since payouts may have changed during the video, and before the collection
        // times are replaced. The product is a long and then capped: 3 × 1,000,000,000 becomes
        // 2,147,483,647.
        var coins = int.CreateSaturating((long)Multiplier * ReadySum());
        var now = TimeService.Instance.UtcNow;
        Contexts.audio.CreateGameAudio(Contexts.config.idle.SfxCollectArea);
        Contexts.Impact(ImpactFeedback.Light);
        foreach (var area in _readyToCollectGroup) area.ReplaceIdleLastCollected(now);
        Contexts.game.Receive("idle_all", coins).FlyingFrom(button.ScreenCenter);
    }
}
