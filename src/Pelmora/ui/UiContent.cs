/*
 * Ties each template name to the method that builds it. The builders are handed over as delegates
 * and none is called here, so registering creates no scene objects. A name that reaches
 * TrackTopModalSystem as a modal's asset also decides the reported screen: "SettingsScreen"
 * becomes "settings" and "GdprPopup" becomes "gdpr", so renaming a template can rename a screen in
 * the reports.
 */
namespace Corvane.Ui;

/// <summary>The canvases, screens and popups of the app itself.</summary>
public static class UiContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate("Safe App Canvas", CanvasTemplates.BuildAppCanvas);
        catalog.AddTemplate("Safe Game Canvas", CanvasTemplates.BuildGameCanvas);
        catalog.AddTemplate("AsyncLoading", AsyncLoadingTemplate.Build);

        catalog.AddTemplate("MainMenu", MainMenuTemplate.Build);
        // A second name for the same builder, so a change to that menu shows under both.
        catalog.AddTemplate("Pelmora MainMenu", MainMenuTemplate.Build);
        catalog.AddTemplate("SettingsScreen", SettingsScreenTemplate.Build);
        catalog.AddTemplate("AppRatingPopup", AppRatingTemplate.Build);
        catalog.AddTemplate("ReachabilityPopup", ConnectionTemplates.BuildReachabilityPopup);
        catalog.AddTemplate("NoInternetPopup", ConnectionTemplates.BuildNoInternetPopup);

        catalog.AddTemplate("GdprPopup", ConsentTemplates.BuildFirstPopup);
        catalog.AddTemplate("GdprOptOutPopup", ConsentTemplates.BuildOptOutPopup);
        catalog.AddTemplate("GdprOptOutConfirmationScreen", ConsentTemplates.BuildConfirmationScreen);
        catalog.AddTemplate("GdprAdvertisingPartnersPopup", ConsentTemplates.BuildAdvertisingPartnersPopup);
        catalog.AddTemplate("GdprAnalyticsPartnersPopup", ConsentTemplates.BuildAnalyticsPartnersPopup);
        catalog.AddTemplate("GdprPrivacyPolicyPopup", ConsentTemplates.BuildPrivacyPolicyPopup);
        catalog.AddTemplate("GdprDetailsPopup", ConsentTemplates.BuildDetailsPopup);
        // From here on the builders come from DataRequestTemplates, although the names keep the
        // Gdpr prefix.
        catalog.AddTemplate("GdprAccessDataPopup", DataRequestTemplates.BuildAccessPopup);
        catalog.AddTemplate("GdprDeleteDataPopup", DataRequestTemplates.BuildDeletePopup);
        catalog.AddTemplate("GdprFailPopup", DataRequestTemplates.BuildFailPopup);
    }
}
