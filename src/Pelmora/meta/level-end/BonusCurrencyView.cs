namespace Corvane.Meta;

/// <summary>
/// The coins of a won level. It pays once: the plain amount when its popup closes, or, where that is offered,
/// a multiple of it as soon as a video has been watched.
/// </summary>
public sealed class BonusCurrencyView : Behaviour
{
    /// <summary>What the coins of a level are reported as.</summary>
    public const string Trigger = "level_end";

    private Contexts _contexts = Contexts.sharedInstance;
    private int _currency;
    private bool _claimed;
    private bool _showBonusParent;
    private Tween? _multiplierTween;

    /// <summary>The plain amount and its picture.</summary>
    public required SceneObject Label { get; init; }

    public required UiButton BonusButton { get; init; }
    public required UiLabel BonusCurrency { get; init; }
    public required UiLabel MultiplierLabel { get; init; }
    public required UiLabel BonusCurrencyWithRewarded { get; init; }
    public required CanvasGroup BonusCurrencyParent { get; init; }

    /// <summary>Keeps room for the offer, so that nothing shifts when it appears.</summary>
    public required SceneObject BonusRoom { get; init; }

    public required SceneObject ClaimedLabel { get; init; }

    private int Multiplied => int.CreateSaturating((long)_currency * _contexts.config.currency.CurrencyMultiplier);

    public void Setup(Contexts contexts)
    {
        var (game, config) = (contexts.game, contexts.config.currency);
        (_contexts, _claimed) = (contexts, false);
        _currency = game.isLevelFailed ? 0 : game.hasLevelEndCurrency ? game.levelEndCurrency.Value : _currency;
        _showBonusParent = !game.isLevelFailed && LevelService.CompletedLevels.IsInIntervalSequence(
            config.CurrencyMultiplierLevelStart - 1, config.CurrencyMultiplierLevelInterval);

        this.Rect.IgnoresLayout = game.isLevelFailed;
        Label.IsActive = !game.isLevelFailed;
        BonusRoom.IsActive = _showBonusParent;
        BonusButton.Object.IsActive = BonusButton.IsInteractable = true;
        BonusCurrencyParent.Inactive();
        ClaimedLabel.Inactive();

        BonusCurrency.Text = $"+{_currency.AsText()}";
        MultiplierLabel.Text = contexts.app.localization.value.CurrencyMultiplier(config.CurrencyMultiplier.AsText());
        BonusCurrencyWithRewarded.Text = Multiplied.AsText();
    }

    /// <summary>Hides the panel, and puts its return into the sequence: the amount at that time, the offer a little later.</summary>
    public void Reveal(Sequence reveal, float time)
    {
        var group = Object.Get<CanvasGroup>();
        (group.Alpha, Object.LocalScale) = (0, Vector3.One);
        reveal.Insert(time, group.TweenAlpha(1, 0.25f)).Insert(time, Punch(Object)).InsertCallback(time + 0.4f, ShowAnimation);
    }

    /// <summary>
    /// Pays the plain amount, unless the level has paid: by a video, or as the game that it belongs to ended under the popup. The
    /// popup calls it, since any popup on top disables the panel too.
    /// </summary>
    public void Settle()
    {
        BonusButton.IsInteractable = false;
        if (!_claimed && (_contexts.game.hasLevelEndCurrency || _contexts.game.isLevelFailed)) Pay(_currency);
    }

    protected override void OnWake() => BonusButton.AddClickListener(GetBonusRewardedCurrency);

    protected override void OnEnable() => _multiplierTween = Tween.Sequence()
        .Append(MultiplierLabel.Object.TweenScale(1.1f, 0.5f))
        .Append(MultiplierLabel.Object.TweenScale(1, 0.5f))
        .WithLoops(Tween.Endless);

    protected override void OnDisable()
    {
        _multiplierTween?.Kill();
        MultiplierLabel.Object.LocalScale = Vector3.One;
    }

    private static Tween Punch(SceneObject part) => part.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.5f, vibrato: 7, elasticity: 1);

    private void ShowAnimation()
    {
        if (!_showBonusParent) return;

        (BonusCurrencyParent.Object.IsActive, BonusCurrencyParent.Alpha) = (true, 0);
        BonusCurrencyParent.TweenAlpha(1, 0.2f);
        Punch(BonusCurrencyParent.Object);
    }

    private void GetBonusRewardedCurrency(UiButtonBase button) =>
        button.ShowRewardedVideo("bonus_currency_level_complete", GetBonusCurrency);

    private void GetBonusCurrency()
    {
        if (_claimed) return;

        Pay(Multiplied).FlyingFrom(BonusButton.ScreenCenter);
        (BonusButton.Object.IsActive, ClaimedLabel.IsActive) = (false, true);
        BonusCurrency.Text = $"+{Multiplied.AsText()}";
        Punch(Label);
    }

    private GameEntity Pay(int amount)
    {
        var game = _contexts.game;
        _claimed = true;
        if (game.hasLevelEndCurrency) game.RemoveLevelEndCurrency();
        return game.Receive(Trigger, amount);
    }
}
