/*
 * Fronts the notification manager, which it creates on a scene object that outlives scene changes.
 * Scheduling, cancelling and dismissing pass straight to that manager, where cancelling concerns
 * waiting notifications and dismissing the one on show. Permission is read from the device at each
 * request.
 */
namespace Corvane.Core;

/// <summary>The app's local notifications, and whether the player allows them.</summary>
public sealed class NotificationService
{
    public const string ChannelName = "Game Channel";
    public const string ChannelDescription = "Game Notifications";

    public NotificationService()
    {
        var holder = new SceneObject("NotificationManager");
        Manager = holder.Add(new NotificationManager(new NotificationChannel(ChannelId, ChannelName, ChannelDescription)));
        holder.KeepAcrossScenes();
    }

    public static NotificationService Instance { get => Shared.Get<NotificationService>(); set => Shared.Set(value); }

    public NotificationManager Manager { get; }
    public string ChannelId => $"{Device.App.PackageId}.channel";

    public GameNotification CreateNotification() => new() { SmallIcon = "small", LargeIcon = "large" };

    public void ScheduleNotification(GameNotification notification) => Manager.Schedule(notification);
    /// <summary>
    /// A notification whose id is null equals no number, so only CancelAllNotifications removes it.
    /// </summary>
    public void CancelNotification(int notificationId) => Manager.Cancel(notification => notification.Id == notificationId);
    public void DismissNotification(int notificationId) => Manager.Dismiss(notification => notification.Id == notificationId);
    public void CancelAllNotifications() => Manager.Cancel(_ => true);
    public void DismissAllNotifications() => Manager.Dismiss(_ => true);

    public bool GetNotificationStatus() => Device.Current.AreNotificationsEnabled;
    /// <summary>
    /// The callback runs before this returns, so CheckNotificationPermissionSystem has its answer
    /// within its own Execute.
    /// </summary>
    public void CheckPermission(Action<bool> result) => result(GetNotificationStatus());
}
