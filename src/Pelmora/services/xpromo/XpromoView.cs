/*
 * OnWake filters the entries, listens for finished videos and puts the card away until its slot
 * calls it in. Each OnEnable with something to show picks a random entry, starts its clip and
 * prepares the flight; each finished clip brings on the next entry. _currentEntry says what is
 * playing and so what a tap opens.
 */
namespace Corvane.Services;

/// <summary>A card that plays the videos of the maker's other apps in turn, and opens the store page of the one that is tapped.</summary>
public sealed class XpromoView(VideoPlayer videoPlayer, Label title, CanvasGroup group)
    : Behaviour, IHandlesPointerDown, IHandlesPointerUp, IHandlesClick
{
    private const float FlightStart = 0.15f;
    private const float FlightDuration = 0.8f;
    private const float FadeDuration = 0.3f;
    private const float PressedScale = 0.95f;

    /// <summary>
    /// The resting pose, read once in OnWake before any animation moves the card; later flights and
    /// presses lead back to it.
    /// </summary>
    private Vector2 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private XpromoEntry[] _xpromoEntries = [];
    private int _currentEntry;
    private Tween? _showTween;

    public Vector2 ShowAnimationPositionOffset { get; init; } = new(600, -400);
    public Vector3 ShowAnimationRotationOffset { get; init; } = new(0, 0, -180);
    public float ShowDelay { get; init; }

    private static AppContext App => Contexts.sharedInstance.app;

    public void OnPointerDown(PointerEvent pointer) => Object.LocalScale = _initialScale * PressedScale;

    public void OnPointerUp(PointerEvent pointer) => Object.LocalScale = _initialScale;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Held in a local because the store page may open only after the tracking request, when
        // _currentEntry may have moved on.
        var entry = _xpromoEntries[_currentEntry];
        TrackingService.Instance.TrackXpromo(entry, () => OpenStorePage(entry));
    }

    protected override void OnWake()
    {
        (_initialPosition, _initialRotation, _initialScale) = (this.Rect.AnchoredPosition, Object.LocalRotation, Object.LocalScale);
        _xpromoEntries = [.. Contexts.sharedInstance.config.service.XpromoEntries.Where(MayShow)];
        videoPlayer.Completed += OnVideoComplete;
        Object.IsActive = false;
    }

    protected override void OnEnable()
    {
        Host.Current.PauseChanged += OnPauseChanged;

        var staysHidden = App.areAdsDisabled || _xpromoEntries.Length == 0;
        // A card that stays hidden is also taken out of the layout, so its slot leaves no gap; a
        // later showing puts it back.
        Object.Parent?.Rect.IgnoresLayout = staysHidden;
        if (staysHidden)
        {
            Object.IsActive = false;
            return;
        }

        _currentEntry = RandomService.View.Int(0, _xpromoEntries.Length);
        ShowXpromoEntry(_xpromoEntries[_currentEntry]);
        ShowAnimation();
    }

    protected override void OnDisable()
    {
        Host.Current.PauseChanged -= OnPauseChanged;
        videoPlayer.Stop();
        _showTween?.Kill();
    }

    // An entry whose store page cannot be opened would be a card that leads nowhere.
    private static bool MayShow(XpromoEntry entry) =>
        entry.GooglePlayAppId != Device.App.PackageId && AppStoreService.Instance.HasPageOf(entry.GooglePlayAppId)
        && !(entry.NonEuOnly && App.isUserAffectedByGdpr);

    private static void OpenStorePage(XpromoEntry entry) => AppStoreService.Instance.OpenPlayStore(entry.GooglePlayAppId);

    private void ShowXpromoEntry(XpromoEntry entry)
    {
        // Rewinds first, as Play goes on from the time already elapsed and would start the new
        // clip in its middle.
        videoPlayer.Stop();
        videoPlayer.Clip = entry.VideoClip;
        title.Text = entry.Name;
        videoPlayer.Play();
    }

    private void ShowAnimation()
    {
        var turn = ShowAnimationRotationOffset;
        this.Rect.AnchoredPosition = _initialPosition + ShowAnimationPositionOffset;
        Object.LocalRotation = Quaternion.Euler(turn.X, turn.Y, turn.Z);
        SetAlpha(0);
        // In the first session the card is left transparent and lets pointers through, while its
        // video runs unseen.
        if (App.isFirstSession) return;

        // With a ShowDelay of 0.6 the card sets off after 0.75 seconds, is opaque at 1.05 and
        // lands at 1.55.
        _showTween = Tween.Sequence()
            .Insert(FlightStart, this.Rect.TweenAnchoredPosition(_initialPosition, FlightDuration).WithEase(Ease.OutExpo))
            .Insert(FlightStart, Object.TweenLocalRotation(_initialRotation, FlightDuration).WithEase(Ease.OutExpo))
            .Insert(FlightStart, Tween.Value(0, 1, FadeDuration, SetAlpha))
            .WithDelay(ShowDelay);
    }

    private void SetAlpha(float alpha) => (group.Alpha, group.BlocksPointer) = (alpha, alpha > 0);

    private void OnVideoComplete(VideoPlayer player)
    {
        // Wraps round: of three entries, 2 is followed by 0, and a single entry repeats itself. An
        // entry without a clip completes at the next frame step, so its turn passes quickly.
        _currentEntry = (_currentEntry + 1) % _xpromoEntries.Length;
        ShowXpromoEntry(_xpromoEntries[_currentEntry]);
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused) videoPlayer.Play();
    }
}
