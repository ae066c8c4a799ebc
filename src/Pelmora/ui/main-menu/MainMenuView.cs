/*
 * Drives the menu's buttons and closes the menu in answer to game state. Play only changes a flag;
 * the listeners registered in Link hear of it and call Close, so a round started or resumed
 * elsewhere closes the menu too. Show and Resume both refresh the privacy reminder and the rate
 * and social buttons, whose resting places OnWake has recorded.
 */
namespace Corvane.Ui;

/// <summary>The game's first screen, and its pause screen. It closes when play starts or goes on.</summary>
public sealed class MainMenuView : ModalUiScreen, IModalDelegate,
    IAnyStartRoundListener, IAnyPauseRemovedListener, IAnyGdprConsentUpdatedListener, IAnyAdsDisabledListener
{
    private const float ReminderDelay = 3;
    private const float ReminderSlide = 2;

    private AppEntity? _appStateListener;
    private GameStateEntity? _gameStateListener;
    private Tween? _playButtonTween;
    private Tween? _gdprReminderButtonTween;
    private Vector2 _initialGdprReminderButtonPosition;
    private (Vector2 Rate, Vector2 Social) _wayOutPositions;

    public required UiButton PlayButton { get; init; }
    public required UiImageButton SettingsButton { get; init; }
    public required UiImageButton RateButton { get; init; }
    public required UiImageButton InstagramButton { get; init; }
    public required UiButton GdprReminderButton { get; init; }

    /// <summary>None until a main menu has shown in this run.</summary>
    private static MainMenuView? FirstShown { get => Shared.Find<MainMenuView>(); set => Shared.Set(value); }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _appStateListener = contexts.app.CreateListenerEntity(this);
        _appStateListener.AddAnyGdprConsentUpdatedListener(this);
        _appStateListener.AddAnyAdsDisabledListener(this);
        _gameStateListener = contexts.gameState.CreateListenerEntity(this);
        _gameStateListener.AddAnyStartRoundListener(this);
        _gameStateListener.AddAnyPauseRemovedListener(this);

        // The pulse swings between 0.95 and 1, taking 0.6 seconds each way. It has no end of its
        // own, so OnDestroyed kills it.
        PlayButton.Object.LocalScale = new Vector3(0.95f);
        _playButtonTween = PlayButton.Object.TweenScale(1, 0.6f).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.Yoyo);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _appStateListener?.DestroyListenerEntity(this);
        _gameStateListener?.DestroyListenerEntity(this);
        _playButtonTween?.Kill();
        _gdprReminderButtonTween?.Kill();
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        UpdateGdprReminderButton();
        UpdateWaysOut();

        // The first one takes the splash screen's place, so it must be there at once, and whole.
        if (FirstShown is null)
        {
            // Later menus in this run find this set and play their transition as usual.
            FirstShown = this;
            Transition.ShowTween.Complete();
            Host.Current.DrawWhole();
        }

        Contexts.app.isGameReady = true;
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateGdprReminderButton();
        UpdateWaysOut();
    }

    public void AddListeners()
    {
        OnClick(PlayButton, Play);
        OnClick(SettingsButton, () => Contexts.game.CreateGameScreen("SettingsScreen", isPooled: false));
        OnClick(RateButton, AppRating.Rate);
        OnClick(GdprReminderButton, () => Contexts.game.CreateGamePopup("GdprOptOutPopup", isPooled: false));
        OnClick(InstagramButton, OpenSocialPage);
    }

    public void OnAnyStartRound(GameStateEntity entity) => Close();
    public void OnAnyPauseRemoved(GameStateEntity entity) => Close();
    public void OnAnyGdprConsentUpdated(AppEntity entity) => UpdateGdprReminderButton();
    /// <summary>
    /// Hiding is enough here, as UpdateGdprReminderButton keeps the button hidden while ads are
    /// disabled.
    /// </summary>
    public void OnAnyAdsDisabled(AppEntity entity) => GdprReminderButton.Inactive();

    protected override void OnWake()
    {
        // These must be read before the first Show, because the update methods move the buttons
        // away from their template positions.
        _initialGdprReminderButtonPosition = GdprReminderButton.Rect.AnchoredPosition;
        _wayOutPositions = (RateButton.Rect.AnchoredPosition, InstagramButton.Rect.AnchoredPosition);
    }

    private void Play()
    {
        // In a pause the button resumes the round by clearing the flag; otherwise it asks for a
        // new one. Setting isStartRound during a pause would start a round instead of going on
        // with the current one.
        if (Contexts.gameState.isPause) Contexts.gameState.isPause = false;
        else Contexts.gameState.isStartRound = true;
    }

    private void OpenSocialPage()
    {
        TrackingService.Instance.TrackButtonClicked("instagram");
        SocialPage.Open();
    }

    // The remote configuration may bring the addresses later than the first show. Alone, the rate button takes the lower place.
    private void UpdateWaysOut()
    {
        RateButton.Object.IsActive = AppRating.IsPossible;
        InstagramButton.Object.IsActive = SocialPage.Exists;
        // With the template's offsets, the rate button stands at a height of 204 above the social
        // button at 36, and drops to 36 when there is no social page.
        RateButton.Rect.AnchoredPosition = SocialPage.Exists ? _wayOutPositions.Rate : _wayOutPositions.Social;
    }

    private void UpdateGdprReminderButton()
    {
        var app = Contexts.app;
        // The reminder shows while ads are enabled and at least one of the two consents is
        // missing: advertising consent without analytics consent still shows it.
        GdprReminderButton.Object.IsActive = !app.areAdsDisabled && !(app.HasAdvertisingConsent() && app.HasAnalyticsConsent());

        // An earlier slide must stop first, or two tweens would move the same button.
        _gdprReminderButtonTween?.Kill();
        // Each call starts over: the button jumps to the top edge, waits 3 seconds and slides to
        // its resting place in 2. A consent update therefore replays the slide if the button still
        // shows.
        GdprReminderButton.Offset(_initialGdprReminderButtonPosition.X, SafeAreaUtil.CalculatePhysicalHeight(app.safeArea.Top));
        _gdprReminderButtonTween = GdprReminderButton.Rect.TweenAnchoredPosition(_initialGdprReminderButtonPosition, ReminderSlide)
            .WithDelay(ReminderDelay).WithEase(Ease.OutQuad);
    }
}
