namespace Corvane.Core;

/// <summary>The systems that act on received push messages. Other features add theirs to it.</summary>
public sealed class NotificationSystems : Feature
{
    public NotificationSystems(Contexts contexts) => Add(new TrackNotificationSystem(contexts));
}
