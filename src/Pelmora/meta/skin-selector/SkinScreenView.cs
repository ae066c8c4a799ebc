namespace Corvane.Meta;

/// <summary>The skin selector: pages of cells, over a bar that offers whatever unlocks the skins of the page at random.</summary>
public sealed partial class SkinScreenView : ModalUiScreen, IModalDelegate, IAnySkinCostListener, IAnyCurrencyListener
{
    private const int DrawSteps = 10;
    private const float DrawSeconds = 3;

    /// <summary>How long the highlight rests on the winner, in steps.</summary>
    private const float LastStep = 0.9f;

    private Tween? _unlockTween;
    private bool _isDrawPaidFor;

    public required UiButton UnlockRandomMoneyButton { get; init; }
    public required UiButton GetMoneyThroughAdsButton { get; init; }
    public required UiButton UnlockRandomRewardedButton { get; init; }
    public required UiLabel SkinCostText { get; init; }
    public required UiLabel AdRewardText { get; init; }

    private GameContext Game => Contexts.game;
    private int? SkinCost => Game.GetEntityWithSkinCost(CurrentPage.Data.Type)?.skinCost.Value;
    private bool HasEnoughMoney => SkinCost is { } cost && Game.CanAfford(cost);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnySkinCostListener(this);
        entity.AddAnyCurrencyListener(this);

        ResetState();
        RenderPages();
        SetPage(0, initial: true);
        AdRewardText.Text = $"+{contexts.config.skin.AdReward.AsText()}";
    }

    public void AddListeners()
    {
        OnClick(NextPageButton, () => TurnTo(_page + 1));
        OnClick(LastPageButton, () => TurnTo(_page - 1));
        foreach (var (index, page) in _pages.Index()) OnClick(page.Tab.Button, () => TurnTo(index));

        OnClick(UnlockRandomMoneyButton, () => UnlockRandomSkin(SkinUnlockType.Money));
        OnVideoWatched(UnlockRandomRewardedButton, "skin_unlock_rewarded_random", () => UnlockRandomSkin(SkinUnlockType.RewardedRandom));
        OnVideoWatched(GetMoneyThroughAdsButton, "skin_get_money", GetMoneyThroughAds);
    }

    public void OnAnySkinCost(GameEntity entity, string type, int value)
    {
        UpdateSkinCost();
        CheckButtonState();
    }

    public void OnAnyCurrency(GameEntity entity, int value) => CheckButtonState();

    public override void OnDestroyed(GameEntity entity)
    {
        // Coins are only taken at the end of a draw, but a video has been watched before it.
        if (_isDrawPaidFor) _unlockTween?.Complete();
        else _unlockTween?.Kill();

        Game.CreateEntity().isSkinChangedTrackRequest = true;
        base.OnDestroyed(entity);
    }

    private void OnVideoWatched(UiButton button, string trigger, Action reward) =>
        OnClick(button, () => button.ShowRewardedVideo(trigger, reward));

    private void UpdateSkinCost()
    {
        if (SkinCost is { } cost) SkinCostText.Text = cost.AsText();
    }

    private void CheckButtonState()
    {
        UnlockRandomMoneyButton.UiElement.IsEnabled = Candidates(SkinUnlockType.Money).Length > 0 && HasEnoughMoney;
        UnlockRandomRewardedButton.UiElement.IsEnabled = Candidates(SkinUnlockType.RewardedRandom).Length > 0;
    }

    private SkinData[] Candidates(SkinUnlockType unlockType) => SkinService.GetLockedSkins(CurrentPage.Cells.Keys, unlockType);

    /// <summary>The highlight's run is only for show: the skin that is next in order always wins.</summary>
    private void UnlockRandomSkin(SkinUnlockType unlockType)
    {
        if (Candidates(unlockType) is not [var winner, ..] candidates)
        {
            CheckButtonState();
            return;
        }

        var cells = CurrentPage.Cells;
        var order = candidates.Select(skin => cells[skin.Id]).ToList();
        order.Shuffle();

        var canvas = Object.Get<Canvas>();
        canvas.IsInteractable = false;
        _isDrawPaidFor = unlockType == SkinUnlockType.RewardedRandom;
        if (_isDrawPaidFor) Secure(winner);

        _unlockTween = Tween.Value(0, DrawSteps + LastStep, order.Count < 2 ? 0 : DrawSeconds, step => Highlight((int)step))
            .OwnedBy(Object)
            .OnComplete(Award)
            .OnKill(() => canvas.IsInteractable = true);

        void Highlight(int step)
        {
            var lit = step == DrawSteps ? cells[winner.Id] : order.GetAtIndexWrapped(step);
            foreach (var cell in order) cell.UnlockBorderActive = cell == lit;
        }

        // The skins' rules pay for the skin and give it; the price, the cells and the buttons follow their events.
        void Award() => Game.EntityOf(winner).isSkinDrawWon = true;
    }

    /// <summary>Owes the skin, so stores it as owned, before it is shown: leaving the game during the draw cannot cost the video.</summary>
    private void Secure(SkinData skin) => Game.EntityOf(skin).isSkinOwed = true;

    private void GetMoneyThroughAds()
    {
        Game.CreateEntity().AddStartFlyingParticles(
            FlyingParticleType.Currency, GetMoneyThroughAdsButton.ScreenCenter, Contexts.config.currency.FlyingMoneyParticles);
        Game.Receive("rewarded_ad", Contexts.config.skin.AdReward);
    }
}
