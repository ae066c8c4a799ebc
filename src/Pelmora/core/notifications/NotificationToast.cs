/*
 * Builds a card on its own canvas, slides it in from the top and later out again. Show assembles
 * the card and adds the toast, and OnWake hides the card above the edge, then starts the slide and
 * the timer. Timer and tap both end in Dismiss, which destroys the object once the card is out.
 * NotificationManager takes that destruction as leave to show the next.
 */
namespace Corvane.Core;

/// <summary>A notification as a card that drops in over everything else. It leaves after a while, or when it is tapped.</summary>
public sealed class NotificationToast : Behaviour, IHandlesClick
{
    private const int AboveAllCanvases = 10_000;
    private const float SecondsOnShow = 5;
    private const float SlideSeconds = 0.35f;
    private const float Margin = 36;

    private readonly RoundedBox _card;
    private bool _isLeaving;

    private NotificationToast(GameNotification notification, RoundedBox card) => (Notification, _card) = (notification, card);

    public GameNotification Notification { get; }

    // Below the header, so that the buttons there stay in sight and in reach while it shows.
    private static float RestingHeight => Screen.SafeArea.Max.Y - Screen.Height - UiMetrics.HeaderHeight;
    /// <summary>
    /// Measured upwards from the top anchor: a card 200 high waits at 200 + 2 * 36 = 272.
    /// </summary>
    private float HiddenHeight => _card.Rect.Height + 2 * Margin;

    public static NotificationToast Show(GameNotification notification)
    {
        var root = new SceneObject("NotificationToast").With(new Canvas(AboveAllCanvases));
        var card = root.AddBox("Card", Color.White, radius: 48).WithShadow(Palette.Ink.WithAlpha(0.3f), drop: 12, blur: 24)
            .Wide(Screen.Width - 2 * Margin).FitHeight().At(Anchor.Top).AsRow(spacing: 36, padding: 36);
        // The large icon wins over the small one; if neither is found, the row holds only the
        // texts.
        if ((Resources.Find<Sprite>(notification.LargeIcon) ?? Resources.Find<Sprite>(notification.SmallIcon)) is { } icon)
            card.AddImage("Icon", icon).Sized(120);

        var texts = card.AddColumn("Texts", spacing: 6).Wide(780).FitHeight();
        AddLine(texts, "Title", notification.Title, 42, Palette.Ink, Font.ExtraBold);
        AddLine(texts, "Subtitle", notification.Subtitle, 36, Palette.Ink, Font.SemiBold);
        AddLine(texts, "Body", notification.Body, 36, Palette.SoftInk, Font.SemiBold);

        var toast = root.Add(new NotificationToast(notification, card));
        root.KeepAcrossScenes();
        return toast;
    }

    public void OnPointerClick(PointerEvent pointer) => Dismiss();

    public void Dismiss()
    {
        // The timer may still fire after a tap, and must not start the slide out again.
        if (_isLeaving) return;
        _isLeaving = true;

        // A slide in that is still running would otherwise move the card against the slide out.
        _card.Object.KillTweens();
        SlideTo(HiddenHeight).WithEase(Ease.InQuad).OnComplete(Object.Destroy);
    }

    protected override void OnWake()
    {
        // The card's height follows from its texts, so it has to be laid out before HiddenHeight
        // reads it.
        _card.Rect.LayOutNow();
        _card.Offset(0, HiddenHeight);
        SlideTo(RestingHeight).WithEase(Ease.OutBack);
        Tween.Delay(SecondsOnShow, Dismiss).OwnedBy(Object);
    }

    private static void AddLine(ColumnLayout texts, string name, string text, float size, Color color, Font font)
    {
        // An empty text adds no line and so takes no spacing; tags in a text are not interpreted.
        if (text.Length > 0) texts.AddText(name, text, size, color, font).Aligned(Anchor.Left).ReadsTags = false;
    }

    /// <summary>
    /// Unscaled time keeps the card moving while game time is slowed or stopped.
    /// </summary>
    private ValueTween<Vector2> SlideTo(float height) =>
        _card.Rect.TweenAnchoredPosition(new Vector2(0, height), SlideSeconds).Unscaled();
}
