namespace Corvane.Services;

/// <summary>What the outside services may do. A player whom no privacy rule covers counts as consenting.</summary>
public static class ConsentExtensions
{
    public static bool HasAnalyticsConsent(this AppContext app) => app.gdprAnalytics.Value != GdprStatus.OptOut;

    public static bool HasAdvertisingConsent(this AppContext app) => app.gdprAdvertising.Value != GdprStatus.OptOut;
}
