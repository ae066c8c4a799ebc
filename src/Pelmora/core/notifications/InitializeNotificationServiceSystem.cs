/*
 * Creates the shared NotificationService at start, which also builds the scene object that holds
 * the notification manager.
 */
namespace Corvane.Core;

/// <summary>Sets up <see cref="NotificationService"/>.</summary>
public sealed class InitializeNotificationServiceSystem : IInitializeSystem
{
    public void Initialize() => NotificationService.Instance = new NotificationService();
}
