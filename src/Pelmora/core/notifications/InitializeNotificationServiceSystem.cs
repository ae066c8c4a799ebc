namespace Corvane.Core;

public sealed class InitializeNotificationServiceSystem : IInitializeSystem
{
    public void Initialize() => NotificationService.Instance = new NotificationService();
}
