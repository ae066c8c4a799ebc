/*
 * Reschedules a single notification whenever an area's collect time changes. It first cancels the
 * old one, then picks the earliest future collect time among the paying areas, so the fixed id
 * never stands for two moments at once.
 */
namespace Corvane.Idle;

/// <summary>Keeps one notification scheduled, for the moment when the next paying area becomes ready.</summary>
public sealed class IdleReadyToCollectNotificationsSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.IdleCollectTime))
{
    public const int NotificationId = 150;

    private readonly Group<GameEntity> _areas = contexts.game.GetGroup(GameMatcher.IdleCollectTime);

    protected override bool Filter(GameEntity entity) => entity.hasIdleArea && entity.hasIdleCollectTime;

    protected override void Execute(ReadOnlySpan<GameEntity> changed)
    {
        var notifications = NotificationService.Instance;
        notifications.CancelNotification(NotificationId);

        var (localNow, now) = (TimeService.Instance.Now, TimeService.Instance.UtcNow);
        var waiting = _areas.Where(area => area.Pays() && area.idleCollectTime.Value > now);
        // Areas already ready are left out, and with none waiting the method ends here with the
        // old notification cancelled.
        if (waiting.MinBy(area => area.idleCollectTime.Value) is not { } next) return;

        var texts = contexts.app.localization.value;
        var notification = notifications.CreateNotification();
        notification.Id = NotificationId;
        notification.Title = texts.IdleNotificationTitle;
        notification.Body = texts.IdleNotificationDescription;
        // The time remaining is measured in UTC and added to the local clock: 20 minutes left at
        // 15:00 local gives 15:20.
        notification.DeliveryTime = localNow + (next.idleCollectTime.Value - now);
        notifications.ScheduleNotification(notification);
    }
}
