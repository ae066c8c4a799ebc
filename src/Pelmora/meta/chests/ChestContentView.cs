/*
 * A tap on the card and a finished video both end in the same listener, and two flags decide which
 * of the two is on offer. Setup puts the card back to closed and tappable. When any chest opens,
 * ChestsPopupView hands the chosen card its reward, calls Open on it and then EnableRewarded on
 * every card, in that order, because EnableRewarded offers the video only on cards that are not
 * open yet.
 */
namespace Corvane.Meta;

/// <summary>The card on which a chest stands: it takes the tap or the video that opens the chest, and shows what was inside.</summary>
public sealed class ChestContentView : Behaviour, IHandlesClick
{
    private Action? _onClick;
    private Tween? _flareLoop;
    private Tween? _reveal;
    private bool _isClickable;
    private bool _isOpen;

    public required Image Flare { get; init; }
    public required SkinRewardView SkinRewardView { get; init; }
    public required CoinRewardView CoinReward { get; init; }
    public required UiButton RewardedButton { get; init; }
    public required CanvasRect Inside { get; init; }

    public void Setup()
    {
        // Tweens of an earlier showing would go on writing to the scale and the flare that are
        // reset here.
        _reveal?.Kill();
        _flareLoop?.Kill();
        // At scale zero the reward stays hidden until Open lets it grow.
        Inside.Object.LocalScale = Vector3.Zero;
        Flare.Inactive();
        SkinRewardView.SetActive(false);
        CoinReward.SetActive(false);

        RewardedButton.Inactive().IsInteractable = true;
        // Setup can run again on the same card, and a second listener would ask for two videos on
        // one press.
        RewardedButton.RemoveAllClickListeners();
        RewardedButton.AddClickListener(TriggerRewardedOpen);
        (_isClickable, _isOpen) = (true, false);
    }

    public void AddClickListener(Action onClick) => _onClick += onClick;
    public void RemoveAllListeners() => _onClick = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isClickable) _onClick?.Invoke();
    }

    /// <summary>The free chest has been chosen: from now on only a video opens this one.</summary>
    public void EnableRewarded() => (RewardedButton.Object.IsActive, _isClickable) = (!_isOpen, false);

    public void Open()
    {
        _isOpen = true;
        // The reward grows from 0.2 to 0.7 seconds, and meanwhile hops up by 80 until 0.4 and
        // lands at 0.6.
        _reveal = Tween.Sequence()
            .Insert(0.2f, Inside.Object.TweenScale(1, 0.5f))
            .Insert(0.2f, Inside.TweenAnchoredPosition(Axis.Y, 80, 0.2f).WithEase(Ease.OutQuad))
            .Insert(0.4f, Inside.TweenAnchoredPosition(Axis.Y, 0, 0.2f).WithEase(Ease.InQuad))
            .OwnedBy(Object);
    }

    public void SetSkinReward(Sprite bestRewardIcon)
    {
        (Flare.Object.IsActive, Flare.Alpha) = (true, 0);
        Flare.TweenAlpha(1, 0.3f).WithDelay(0.2f);
        // One turn takes 5 seconds and repeats without end, so the tween is kept to be paused with
        // the card and killed by Setup.
        _flareLoop = Flare.Object.TweenTurn(new Vector3(0, 0, 360), 5).WithEase(Ease.Linear).WithLoops(Tween.Endless);

        SkinRewardView.SetActive(true);
        SkinRewardView.SetIcon(bestRewardIcon);
    }

    /// <summary>Shows the coins of the chest, and pays them.</summary>
    public void SetCoins(GameEntity promise)
    {
        CoinReward.SetActive(true);
        CoinReward.SetCoins(promise.currencyAmount.Value);
        promise.Collect(ChestCoins.Trigger).FlyingFrom(this.ScreenCenter);
    }

    protected override void OnEnable() => _flareLoop?.Resume();
    protected override void OnDisable() => _flareLoop?.Pause();

    /// <summary>
    /// The listener is looked up when the video calls back, so one that was removed in the meantime
    /// is not called.
    /// </summary>
    private void TriggerRewardedOpen(UiButtonBase button) => button.ShowRewardedVideo("chest_open", () => _onClick?.Invoke());
}
