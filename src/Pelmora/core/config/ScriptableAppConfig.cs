/*
 * Holds the app-wide settings behind IAppConfig. The inherited Apply finds the properties marked
 * RemoteConfigValue by reflection and overwrites them in place, which works despite their init
 * setters; the unmarked ones are out of its reach.
 */
namespace Corvane.Core;

/// <summary>The content of "App Config".</summary>
public sealed class ScriptableAppConfig : RemoteConfigAsset, IAppConfig
{
    /// <summary>
    /// Zero is accepted, but a remote -1 is logged and the current value stays.
    /// </summary>
    [RemoteConfigValue("App.FirstAdFreeSeconds", Min = 0)] public int FirstAdFreeSeconds { get; init; }
    [RemoteConfigValue("App.AdFreeSeconds", Min = 0)] public int AdFreeSeconds { get; init; }
    [RemoteConfigValue("App.AdFreeSkips", Min = 0)] public int AdFreeSkips { get; init; }
    public int TargetFrameRate { get; init; }
    public IReadOnlyList<string> AssociatedDomains { get; init; } = [];
    /// <summary>
    /// Unmarked, so no remote value can switch this.
    /// </summary>
    public bool UseRemoteConfig { get; init; }
    /// <summary>
    /// A remote null is refused because the property is not nullable.
    /// </summary>
    [RemoteConfigValue("App.StorePageUrl")] public string StorePageUrl { get; init; } = "";
    [RemoteConfigValue("App.SocialPageUrl")] public string SocialPageUrl { get; init; } = "";
    [RemoteConfigValue("App.GdprAccessDataUrl")] public string GdprAccessDataUrl { get; init; } = "";
    [RemoteConfigValue("App.GdprDeleteDataUrl")] public string GdprDeleteDataUrl { get; init; } = "";
    public string LoggingHost { get; init; } = "";
    public int LoggingPort { get; init; }
    [RemoteConfigValue("App.UseReachability")] public bool UseReachability { get; init; }
    public string ReachabilityHost { get; init; } = "";
    public float ReachabilityOnlineInterval { get; init; }
    public float ReachabilityOfflineInterval { get; init; }
    public Vector2 ReferenceResolution { get; init; }
    public string AppId { get; set; } = "";
}
