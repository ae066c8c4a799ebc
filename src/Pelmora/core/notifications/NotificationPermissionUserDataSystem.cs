namespace Corvane.Core;

public sealed class NotificationPermissionUserDataSystem(Contexts contexts) : UserDataSystem<AppEntity, bool>(
    Stored.Flag("Corvane.Notification.Permission"), contexts.app.WhenAdded(AppMatcher.NotificationPermission), onlyWhenStored: true)
{
    protected override bool Value
    {
        get => contexts.app.notificationPermission.Value;
        set => contexts.app.ReplaceNotificationPermission(value);
    }
}
