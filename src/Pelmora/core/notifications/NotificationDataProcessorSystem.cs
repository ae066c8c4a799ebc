namespace Corvane.Core;

/// <summary>Offers each push message to a new <typeparamref name="T"/>.</summary>
public sealed class NotificationDataProcessorSystem<T>(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.FirebaseMessagingMessage))
    where T : AbstractNotificationDataProcessor, new()
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => new T().Process(contexts);
}
