namespace Corvane.Core;

/// <summary>Asks at every session start whether notifications are allowed, and reports the first answer and every change.</summary>
public sealed class CheckNotificationPermissionSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        NotificationService.Instance.CheckPermission(OnNotificationPermissionResult);

    private void OnNotificationPermissionResult(bool granted)
    {
        if (contexts.app.notificationPermissionEntity?.notificationPermission.Value == granted) return;

        contexts.app.ReplaceNotificationPermission(granted);
        TrackingService.Instance.TrackNotificationPermission(granted);
    }
}
