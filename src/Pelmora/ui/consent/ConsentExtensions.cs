namespace Corvane.Ui;

/// <summary>What the player has agreed to. One whom no privacy rule covers counts as consenting.</summary>
public static class ConsentExtensions
{
    public static bool HasAnalyticsConsent(this AppContext app) => app.gdprAnalytics.Value != GdprStatus.OptOut;

    public static bool HasAdvertisingConsent(this AppContext app) => app.gdprAdvertising.Value != GdprStatus.OptOut;

    public static ConsentPurposes GrantedPurposes(this AppContext app) =>
        (app.HasAdvertisingConsent() ? ConsentPurposes.Advertising : ConsentPurposes.None)
        | (app.HasAnalyticsConsent() ? ConsentPurposes.Analytics : ConsentPurposes.None);

    /// <summary>Lets start-up go on if it is still waiting, and tells whoever shows the player's choices.</summary>
    internal static void SettleChangedConsent(this AppContext app)
    {
        app.isContinueWithGdprConsent = true;
        app.CreateEntity().isGdprConsentUpdated = true;
    }
}
