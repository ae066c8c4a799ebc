namespace Corvane.Core;

/// <summary>The settings of the app as a whole.</summary>
public interface IAppConfig : IRemoteConfig
{
    /// <summary>How long the first session is spared interstitials.</summary>
    int FirstAdFreeSeconds { get; }

    /// <summary>The least time between two interstitials.</summary>
    int AdFreeSeconds { get; }

    /// <summary>How many skipped chances of an interstitial bring one on before its time.</summary>
    int AdFreeSkips { get; }

    int TargetFrameRate { get; }
    IReadOnlyList<string> AssociatedDomains { get; }

    /// <summary>Whether remote values override any configuration at all.</summary>
    bool UseRemoteConfig { get; }

    /// <summary>The address of an app's store page, with "{0}" for the app's id; empty where there is no store.</summary>
    string StorePageUrl { get; }

    /// <summary>The game's page on a photo network; empty where it has none.</summary>
    string SocialPageUrl { get; }

    string GdprAccessDataUrl { get; }
    string GdprDeleteDataUrl { get; }
    string LoggingHost { get; }
    int LoggingPort { get; }
    bool UseReachability { get; }

    /// <summary>The full address that probes request.</summary>
    string ReachabilityHost { get; }

    float ReachabilityOnlineInterval { get; }
    float ReachabilityOfflineInterval { get; }
    Vector2 ReferenceResolution { get; }

    /// <summary>The package id under which the app expects to run.</summary>
    string AppId { get; set; }
}
