/*
 * Looks up the id in the data of the message now in the app context; without one, an empty id is
 * reported.
 */
namespace Corvane.Services;

/// <summary>Reports every push message by its id.</summary>
public sealed class TrackNotificationSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.FirebaseMessagingMessage))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        TrackingService.Instance.TrackNotificationOpen(contexts.app.firebaseMessagingMessage.Value.Data.GetValueOrDefault("id", ""));
}
