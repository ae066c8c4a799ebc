/*
 * Link resets chests and cards and draws which chest holds the skin, AddListeners ties each card
 * to OpenChest, and Continue leads on to the level's closing popup. The first chest opened takes
 * the free chest's promise, and every later one, opened by video, draws coins of its own. Chests
 * and ChestUiViews run in parallel, one index for both.
 */
namespace Corvane.Meta;

/// <summary>A row of chests, of which one opens for free and the others for a video each. One holds a skin, the rest coins.</summary>
public sealed class ChestsPopupView : ModalUiPopup, IModalDelegate
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The chest that holds the skin; none when every chest skin is owned.</summary>
    private int? _bestRewardIdx;

    public required CanvasGroup ContinueButtonCanvasGroup { get; init; }
    public required CanvasGroup InfoLabelCanvasGroup { get; init; }
    public required UiButton ContinueButton { get; init; }
    public required ChestView[] Chests { get; init; }

    /// <summary>The card of each chest.</summary>
    public required ChestContentView[] ChestUiViews { get; init; }

    public required BestRewardView BestReward { get; init; }

    /// <summary>The stage of the chests. It stands in the world, apart from the popup, whose scale would otherwise reach it.</summary>
    public required SceneObject UiRender { get; init; }

    /// <summary>
    /// Looked up anew at each use, so it follows what has been unlocked since.
    /// </summary>
    private static SkinData? NextChestSkin => SkinService.GetLockedSkins(SkinUnlockType.Chest).FirstOrDefault();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        foreach (var chest in Chests) chest.Setup();
        foreach (var card in ChestUiViews) card.Setup();
        SetBestReward();

        // Also serves as the sign that no chest has been opened yet, which OpenChest relies on.
        ContinueButton.IsInteractable = false;
        (ContinueButtonCanvasGroup.Alpha, InfoLabelCanvasGroup.Alpha) = (0, 1);
    }

    public void AddListeners()
    {
        foreach (var (idx, card) in ChestUiViews.Index()) card.AddClickListener(() => OpenChest(idx));
        OnClick(ContinueButton, Continue);
    }

    public override void RemoveListeners()
    {
        foreach (var card in ChestUiViews) card.RemoveAllListeners();
        base.RemoveListeners();
    }

    protected override void OnWake()
    {
        // Once detached, the stage no longer follows the popup, so it has to be shown, hidden and
        // destroyed along with it by hand below.
        UiRender.SetParent(null);
        UiRender.KeepAcrossScenes();
    }

    protected override void OnEnable() => UiRender.IsActive = true;
    protected override void OnDisable() => UiRender.IsActive = false;
    protected override void OnDestroy() => UiRender.Destroy();

    private void SetBestReward()
    {
        var skin = NextChestSkin;
        // Without a skin the index is null, which equals no chest, so all of them hold coins.
        _bestRewardIdx = skin is null ? null : RandomService.View.Int(Chests.Length);
        BestReward.SetActive(skin is not null);
        BestReward.SetIcon(skin?.Icon);
    }

    private void OpenChest(int idx)
    {
        // Gives the promise at the first chest and null after that. Taking it also keeps
        // PayFreeChestOnLeavingSystem from paying the same coins again.
        var freeChest = Contexts.game.TakeFreeChest();
        if (!ContinueButton.IsInteractable)
        {
            ContinueButtonCanvasGroup.TweenAlpha(1, FadeSeconds);
            InfoLabelCanvasGroup.TweenAlpha(0, FadeSeconds);
            ContinueButton.IsInteractable = true;
        }

        var card = ChestUiViews[idx];
        Chests[idx].Open();
        // The skin takes the place of coins, so a promise that was taken is destroyed unpaid.
        // Otherwise the card pays the promise, or a newly drawn one when the free chest is gone.
        if (idx == _bestRewardIdx && NextChestSkin is { } skin)
        {
            GiveSkin(card, skin);
            freeChest?.isDestroyed = true;
        }
        else card.SetCoins(freeChest ?? Contexts.game.PromiseCurrency(ChestCoins.Draw(Contexts.config.skin)));

        // The card must be open before EnableRewarded runs, or it would be offered a video for a
        // chest that is already open.
        card.Open();
        card.RemoveAllListeners();
        foreach (var each in ChestUiViews) each.EnableRewarded();
    }

    private void GiveSkin(ChestContentView card, SkinData skin)
    {
        card.SetSkinReward(skin.Icon);
        var entity = Contexts.game.EntityOf(skin);
        (entity.isSkinUnlocked, entity.isSkinSeen) = (true, true);
        Contexts.game.SelectSkin(skin);
    }

    private void Continue()
    {
        Contexts.game.CreateGamePopup($"{Contexts.app.ActiveGameName} LevelCompletePopup", isPooled: true);
        Close();
    }
}
