namespace Corvane.Core;

/// <summary>Sets up local notifications and follows the player's permission for them.</summary>
public sealed class NotificationFeature : Feature
{
    public NotificationFeature(Contexts contexts)
    {
        Add(new InitializeNotificationServiceSystem());
        Add(new NotificationPermissionUserDataSystem(contexts));
        Add(new CheckNotificationPermissionSystem(contexts));
        Add(new SaveFailureNoticeSystem(contexts));
    }
}
