namespace Corvane.Core;

/// <summary>Keeps scheduled notifications for as long as the app runs, and shows those that are due one after another.</summary>
public sealed class NotificationManager(NotificationChannel channel) : Behaviour, IFrameStep
{
    private const float SecondsOnShow = 5;

    private readonly List<GameNotification> _scheduled = [];
    private double _shownUntil;

    public NotificationChannel Channel => channel;
    public IReadOnlyList<GameNotification> Scheduled => _scheduled;
    public GameNotification? Shown { get; private set; }

    public void Schedule(GameNotification notification)
    {
        Cancel(earlier => earlier == notification || (earlier.Id is not null && earlier.Id == notification.Id));
        _scheduled.Add(notification);
    }

    public void Cancel(Predicate<GameNotification> which) => _scheduled.RemoveAll(which);

    public void Dismiss(Predicate<GameNotification> which)
    {
        if (Shown is not null && which(Shown)) Shown = null;
    }

    public void OnFrame()
    {
        if (Time.UnscaledElapsed >= _shownUntil) Shown = null;
        if (Shown is not null || _scheduled.Find(IsDue) is not { } due) return;

        _scheduled.Remove(due);
        if (Device.Current.AreNotificationsEnabled) (Shown, _shownUntil) = (due, Time.UnscaledElapsed + SecondsOnShow);
    }

    private static bool IsDue(GameNotification notification) =>
        notification.DeliveryTime is not { } time || time <= TimeService.Instance.Now;
}
