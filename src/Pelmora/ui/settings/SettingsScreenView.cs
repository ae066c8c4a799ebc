/*
 * Shows whether sound and vibration are on, and offers up to four rows to click. A click on the
 * first two changes only the audio or app context; the switch follows when the change comes back
 * through the OnAny methods, so a change made elsewhere shows as well. Link subscribes through two
 * listener entities and sets the first state, and OnDestroyed gives both entities up again.
 */
namespace Corvane.Ui;

/// <summary>Switches sound and vibration, and leads to the store and the privacy choices.</summary>
public sealed class SettingsScreenView : ModalUiScreen, IModalDelegate,
    IAnyMutedListener, IAnyMutedRemovedListener, IAnyVibrationEnabledListener, IAnyVibrationEnabledRemovedListener
{
    private const float FlyInStagger = 0.03f;
    private const float FlyInDuration = 0.5f;

    private AudioEntity? _audioListener;
    private AppEntity? _appListener;

    public required UiButton SoundButton { get; init; }
    public required UiSwitch SoundSwitch { get; init; }
    public required UiButton VibrationButton { get; init; }
    public required UiSwitch VibrationSwitch { get; init; }
    public required UiButton RateButton { get; init; }
    public required UiButton GdprButton { get; init; }

    private UiButton[] Rows => [SoundButton, VibrationButton, RateButton, GdprButton];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _audioListener = contexts.audio.CreateListenerEntity(this);
        _audioListener.AddAnyMutedListener(this);
        _audioListener.AddAnyMutedRemovedListener(this);
        _appListener = contexts.app.CreateListenerEntity(this);
        _appListener.AddAnyVibrationEnabledListener(this);
        _appListener.AddAnyVibrationEnabledRemovedListener(this);

        // The context stores muted while the switch shows sound on, hence the negation here and
        // the swapped values in OnAnyMuted and OnAnyMutedRemoved.
        SoundSwitch.SetIsToggled(!contexts.audio.isMuted, animated: false);
        VibrationSwitch.SetIsToggled(contexts.app.isVibrationEnabled, animated: false);
        GdprButton.Object.IsActive = contexts.app.isUserAffectedByGdpr || contexts.app.isUserAffectedByCcpa;
        RateButton.Object.IsActive = AppRating.IsPossible;

        // The rows that are left close up.
        var row = 0;
        // Only visible rows are counted: without a store page the privacy row moves from row 3 at
        // -780 to row 2 at -552.
        foreach (var button in Rows.Where(button => button.Object.IsActive)) SettingsScreenTemplate.PlaceRow(button, row++);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _audioListener?.DestroyListenerEntity(this);
        _appListener?.DestroyListenerEntity(this);
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);

        // The index counts hidden rows too, so one of them leaves a gap of 0.03 seconds in the
        // stagger. The four rows start at 0, 0.03, 0.06 and 0.09 seconds, and the last arrives at
        // 0.59.
        foreach (var (i, button) in Rows.Index())
        {
            // Starts the row beyond the right edge. Only X changes, so the height that PlaceRow
            // gave it in Link stays.
            button.Rect.MoveAnchors(button.Rect.AnchorMin with { X = 1.5f });
            Transition.ShowTween.Insert(i * FlyInStagger, button.Rect.TweenAnchors(Axis.X, 0.5f, FlyInDuration).WithEase(Ease.OutBack));
        }
    }

    public void AddListeners()
    {
        OnClick(SoundButton, ToggleSound);
        OnClick(VibrationButton, ToggleVibration);
        OnClick(RateButton, AppRating.Rate);
        OnClick(GdprButton, () => Contexts.game.CreateGamePopup("GdprOptOutPopup", isPooled: false));
    }

    public void OnAnyMuted(AudioEntity entity) => SoundSwitch.SetIsToggled(false, animated: true);
    public void OnAnyMutedRemoved(AudioEntity entity) => SoundSwitch.SetIsToggled(true, animated: true);
    public void OnAnyVibrationEnabled(AppEntity entity) => VibrationSwitch.SetIsToggled(true, animated: true);
    public void OnAnyVibrationEnabledRemoved(AppEntity entity) => VibrationSwitch.SetIsToggled(false, animated: true);

    private void ToggleSound()
    {
        // The new value goes to the context and the local at once, so tracking reports the state
        // after the click.
        var isMuted = Contexts.audio.isMuted = !Contexts.audio.isMuted;
        TrackingService.Instance.TrackButtonClicked("sound", isMuted ? "off" : "on");
    }

    private void ToggleVibration()
    {
        var isEnabled = Contexts.app.isVibrationEnabled = !Contexts.app.isVibrationEnabled;
        TrackingService.Instance.TrackButtonClicked("vibration", isEnabled ? "on" : "off");
        // Vibration confirms itself only when switched on; the flag is already set by then.
        if (isEnabled) Contexts.app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
    }
}
