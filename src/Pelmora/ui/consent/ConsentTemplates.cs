/*
 * Builds the popups and the screen of the consent flow in one manner: a frame is made, its parts
 * are added from top to bottom, and Finish takes the view together with the controls it needs. The
 * order of the Add calls decides the order on the screen, so moving a line moves the part. No
 * click is attached and no choice stored here; that is left to the views, as GdprChoicePopup does
 * for its consent rows.
 */
namespace Corvane.Ui;

/// <summary>The popups and the screen in which the player learns about the use of their data, and decides on it.</summary>
public static class ConsentTemplates
{
    public static SceneObject BuildFirstPopup()
    {
        // The frame gets no title key, so the view is handed popup.Title below.
        var popup = new PopupFrame(titleKey: null);
        popup.AddLabel("Subtitle", "Gdpr.Subtitle", UiLabelStyle.GdprTitle);
        popup.AddLabel("Text", "Gdpr.Text", UiLabelStyle.GdprCopy);
        var rows = popup.AddColumn("Rows", spacing: 12);
        var captions = new SharedTextSize();

        // Initialisers run in the order written, so the rows enter their column as Advertising,
        // Analytics, Age, and Start is added before Details.
        return popup.Finish(new GdprPopup
        {
            Title = popup.Title,
            Advertising = ConsentRow.Add(rows, "Advertising", "Gdpr.Advertising", captions),
            Analytics = ConsentRow.Add(rows, "Analytics", "Gdpr.Analytics", captions),
            Age = ConsentRow.Add(rows, "Age", "Gdpr.Age", captions),
            StartButton = popup.AddButton("Start", "Gdpr.StartButton"),
            DetailsButton = popup.AddButton("Details", "Gdpr.DetailsButton", UiButtonStyle.Subtle, height: 114),
        });
    }

    public static SceneObject BuildOptOutPopup()
    {
        var popup = new PopupFrame("Gdpr.OptOut.Title", canClose: true, Palette.Teal);
        popup.AddCopy("Gdpr.OptOut.Subtitle");
        // The column takes its place above the policy here, though its rows are added only in the
        // initialiser below.
        var rows = popup.AddColumn("Rows", spacing: 12);
        var policy = PolicyText.Add(popup, height: 420);
        var requests = popup.AddRow("Requests", spacing: 24);
        var captions = new SharedTextSize();

        return popup.Finish(new GdprOptOutPopup
        {
            Advertising = ConsentRow.Add(rows, "Advertising", "Gdpr.Advertising", captions),
            Analytics = ConsentRow.Add(rows, "Analytics", "Gdpr.Analytics", captions),
            AppPrivacyPolicy = policy,
            AccessDataButton = requests.AddRequestButton("AccessData", "Gdpr.OptOut.AccessDataButton"),
            DeleteDataButton = requests.AddRequestButton("DeleteData", "Gdpr.OptOut.DeleteDataButton"),
            SaveButton = popup.AddButton("Save", "Gdpr.OptOut.SaveButton"),
        });
    }

    public static SceneObject BuildConfirmationScreen()
    {
        var screen = new ScreenFrame(titleKey: null, canGoBack: false, UiBackgroundStyle.GdprBackground);
        // A width of 912 less 60 of padding on either side leaves 792 for the contents, and the
        // height follows from them.
        var card = screen.AddCard("Card", radius: 66).Wide(912).FitHeight().AsColumn(spacing: 36, padding: 60).Offset(0, 72);
        card.AddMedallion(Icons.Shield, Palette.Teal);
        card.AddLabel("Question", "Gdpr.OptOut.Confirmation.Title", TypeSize.Heading, Palette.Ink);
        card.AddCopy("Gdpr.OptOut.Confirmation.Text");

        var confirm = card.AddButton("Confirm", "Gdpr.OptOut.Confirmation.ConfirmButton", UiButtonStyle.Button);
        var goBack = card.AddButton("GoBack", "Gdpr.OptOut.Confirmation.GoBackButton", UiButtonStyle.Light);
        // The view takes goBack first, although Confirm is added above it. Both come from the same
        // AddButton, so a swap would still compile.
        return screen.Finish(new GdprOptOutConfirmationScreenView(goBack, confirm));
    }

    /// <summary>
    /// Its view is the popup that GdprChoicePopup names for the details button of the advertising
    /// row.
    /// </summary>
    public static SceneObject BuildAdvertisingPartnersPopup() =>
        PopupFrame.Notice("Gdpr.Advertising.Title", "Gdpr.Advertising.Partners", Icons.Video, Palette.Violet)
            .Finish(new GdprAdvertisingPartnersPopup());

    public static SceneObject BuildAnalyticsPartnersPopup() =>
        PopupFrame.Notice("Gdpr.Analytics.Title", "Gdpr.Analytics.Partners", Icons.Chart, Palette.Blue)
            .Finish(new GdprAnalyticsPartnersPopup());

    public static SceneObject BuildPrivacyPolicyPopup()
    {
        var popup = new PopupFrame("Gdpr.AppPrivacyPolicy.Title", canClose: true, Palette.Teal);
        // The text has the popup to itself and gets a height of 1200, against 420 in the opt-out
        // popup.
        return popup.Finish(new GdprPrivacyPolicyPopup(PolicyText.Add(popup, height: 1200)));
    }

    public static SceneObject BuildDetailsPopup()
    {
        var popup = new PopupFrame(titleKey: null, canClose: true);
        popup.AddLabel("Text", "Gdpr.Details.Text", UiLabelStyle.GdprCopy);
        popup.AddPurpose(Icons.Chart, Palette.Blue, "Gdpr.Details.Text.Statistics");
        popup.AddPurpose(Icons.Video, Palette.Violet, "Gdpr.Details.Text.Advertising");
        popup.AddPurpose(Icons.Hammer, Palette.Orange, "Gdpr.Details.Text.Bugs");
        popup.AddLabel("Text2", "Gdpr.Details.Text2", UiLabelStyle.GdprCopy);
        var back = popup.AddButton("GoBack", "Gdpr.Details.Text.BackButton", UiButtonStyle.Button);
        return popup.Finish(new GdprDetailsPoppup(popup.Title, back));
    }

    /// <summary>A recess whose text scrolls. Returns the column to add to.</summary>
    internal static CanvasRect AddPage(this ISceneNode parent, string name, float height) =>
        parent.AddBox(name, Palette.Well, radius: 42).High(height)
            .AddScrollView("Page", spacing: 42, new Insets(36, 18, 42, 18)).Inset(0, 12).Content;

    /// <summary>
    /// Anchors the text to the top left, so that a long one reads from the start of its box.
    /// Returns the UiLabel and not the inner Label it aligns, so the caller can still set the text
    /// or key.
    /// </summary>
    internal static UiLabel AddSmallPrint(this ISceneNode parent, string? key)
    {
        var label = parent.AddLabel("Text", key, UiLabelStyle.GdprCopy);
        label.Label.Aligned(Anchor.TopLeft);
        return label;
    }

    /// <summary>
    /// Two of these with the row's spacing of 24 take 2 * 384 + 24 = 792.
    /// </summary>
    private static UiButton AddRequestButton(this RowLayout row, string name, string key) =>
        row.AddButton(name, key, UiButtonStyle.Light, height: 120, textSize: 36).Wide(384);

    /// <summary>
    /// The medallion keeps its side of 132 and the text takes the rest of the row, so the texts of
    /// successive purposes start at the same edge.
    /// </summary>
    private static void AddPurpose(this PopupFrame popup, string icon, Color color, string key)
    {
        var row = popup.AddRow("Purpose", spacing: 30);
        row.AddMedallion(icon, color, side: 132);
        row.AddLabel("Text", key, UiLabelStyle.Copy).Flexible().Label.Aligned(Anchor.Left);
    }
}
