namespace Corvane.Core;

/// <summary>Keeps the last known permission, so that a change between runs is noticed.</summary>
public sealed class NotificationPermissionUserDataSystem(Contexts contexts) : UserDataSystem<AppEntity, bool>(
    Stored.Flag("Corvane.Notification.Permission"), contexts.app.WhenAdded(AppMatcher.NotificationPermission), onlyWhenStored: true)
{
    protected override bool Value
    {
        get => contexts.app.notificationPermission.Value;
        set => contexts.app.ReplaceNotificationPermission(value);
    }
}
