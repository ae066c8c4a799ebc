/*
 * Holds waiting notifications in memory and shows them one toast at a time. Schedule adds to the
 * list, and OnFrame moves the first due entry in list order to a toast once none is on show.
 * Cancel reaches only waiting entries, Dismiss only the shown one.
 */
namespace Corvane.Core;

/// <summary>Keeps scheduled notifications for as long as the app runs, and shows those that are due one after another.</summary>
public sealed class NotificationManager(NotificationChannel channel) : Behaviour, IFrameStep
{
    private readonly List<GameNotification> _scheduled = [];
    private NotificationToast? _toast;

    public NotificationChannel Channel => channel;
    public IReadOnlyList<GameNotification> Scheduled => _scheduled;
    /// <summary>
    /// A toast destroys its own object after sliding out, so a destroyed one counts as none.
    /// </summary>
    public GameNotification? Shown => _toast is { IsDestroyed: false } ? _toast.Notification : null;

    public void Schedule(GameNotification notification)
    {
        // Two null ids do not count as a match, so notifications without ids wait side by side.
        Cancel(earlier => earlier == notification || (earlier.Id is not null && earlier.Id == notification.Id));
        _scheduled.Add(notification);
    }

    public void Cancel(Predicate<GameNotification> which) => _scheduled.RemoveAll(which);

    public void Dismiss(Predicate<GameNotification> which)
    {
        if (Shown is not null && which(Shown)) _toast?.Dismiss();
    }

    public void OnFrame()
    {
        if (Shown is not null || _scheduled.Find(IsDue) is not { } due) return;

        // Removed before the permission check, so a notification that falls due while they are
        // disabled is dropped, not kept for later.
        _scheduled.Remove(due);
        if (Device.Current.AreNotificationsEnabled) _toast = NotificationToast.Show(due);
    }

    private static bool IsDue(GameNotification notification) =>
        notification.DeliveryTime is not { } time || time <= TimeService.Instance.Now;
}
