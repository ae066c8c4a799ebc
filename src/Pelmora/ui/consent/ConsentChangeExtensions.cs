namespace Corvane.Ui;

/// <summary>Ends a visit to the privacy settings.</summary>
internal static class ConsentChangeExtensions
{
    /// <summary>Lets start-up go on if it is still waiting, and tells whoever shows the player's choices.</summary>
    public static void SettleChangedConsent(this AppContext app)
    {
        app.isContinueWithGdprConsent = true;
        app.CreateEntity().isGdprConsentUpdated = true;
    }
}
