namespace Corvane.Core;

public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

public enum LockScreenPrivacy { Secret = -1, Private = 0, Public = 1 }

/// <summary>How the app wishes its notifications to be presented, as far as the device can.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; } = true;
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; }
    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;
    public LockScreenPrivacy Privacy { get; init; } = LockScreenPrivacy.Public;
}
