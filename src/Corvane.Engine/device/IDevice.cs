namespace Corvane.Engine;

public enum NetworkKind { NotReachable, CarrierData, LocalArea }

/// <summary>What the app is called: for the player, in the store, and which version this is.</summary>
public sealed record AppIdentity(string ProductName, string PackageId, string Version);

/// <summary>What the app asks of the machine that it runs on. Every call returns at once and never throws.</summary>
public interface IDevice
{
    /// <summary>An upper-case two-letter ISO 3166-1 code, or empty when the country is not known.</summary>
    string Country { get; }

    SystemLanguage Language { get; }
    string OperatingSystem { get; }

    /// <summary>Cheap enough to ask every frame.</summary>
    NetworkKind Network { get; }

    bool AreNotificationsEnabled { get; }

    /// <summary>The folder for the player's files; none when nothing is to be kept on disk.</summary>
    string? DataFolder { get; }

    void Vibrate(long milliseconds);

    /// <summary>Hands an http, https or mailto address to the system. Any other is refused with a warning.</summary>
    void OpenUrl(string url);
}

/// <summary>The machine that the current host runs on.</summary>
public static class Device
{
    public static IDevice Current => Host.Current.Platform.Device;
    public static AppIdentity App => Host.Current.Platform.App;
}
