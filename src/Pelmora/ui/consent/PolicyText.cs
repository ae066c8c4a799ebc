namespace Corvane.Ui;

/// <summary>
/// The privacy policy in a popup. It is long, so it is only set once the popup has come in. It tells of the requests for the player's
/// data only where the privacy settings offer them.
/// </summary>
public sealed record PolicyText(UiLabel Part1, UiLabel Part2)
{
    public static PolicyText Add(ISceneNode parent, float height)
    {
        var page = parent.AddPage("Policy", height);
        return new PolicyText(page.AddSmallPrint("Gdpr.AppPrivacyPolicy.Loading"), page.AddSmallPrint(null));
    }

    /// <summary>Makes the callback for the end of the popup's show: it sets the text, and then calls the given one.</summary>
    public Action<ModalEngineView> FillBefore(Action<ModalEngineView>? onComplete) => view =>
    {
        Part1.LocalizeTextKey = "Gdpr.AppPrivacyPolicy.Text.Part1";
        var (config, texts) = (Contexts.sharedInstance.config.app, Contexts.sharedInstance.app.localization.value);
        var offersRequests = GdprOptOutHelper.OffersAccess(config) && GdprOptOutHelper.OffersDeletion(config);
        Part2.Text = texts.GdprAppPrivacyPolicyTextPart2(offersRequests ? " " + texts.GdprAppPrivacyPolicyTextRequests : "");
        onComplete?.Invoke(view);
    };
}
