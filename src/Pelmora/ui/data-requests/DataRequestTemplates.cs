/*
 * Builds the scene objects of the request popups and hands their controls to the views. Both forms
 * go through BuildForm and differ in key stem, ribbon colour and view class. The notice for a
 * failure has one button and no fields.
 */
namespace Corvane.Ui;

/// <summary>The two data-request forms, and the popup for one that fails.</summary>
public static class DataRequestTemplates
{
    public static SceneObject BuildAccessPopup() =>
        BuildForm("Gdpr.Data.Access", Palette.Teal, (email, id, send) => new GdprAccessDataPopup(email, id, send));

    public static SceneObject BuildDeletePopup() =>
        BuildForm("Gdpr.Data.Delete", Palette.Coral, (email, id, send) => new GdprDeleteDataPopup(email, id, send));

    public static SceneObject BuildFailPopup()
    {
        var popup = PopupFrame.Notice("Gdpr.Fail.Title", "Gdpr.Fail.Subtitle", Icons.Warning, Palette.Coral);
        return popup.Finish(new GdprFailPopup(popup.AddButton("Ok", "Gdpr.Fail.ContinueButton")));
    }

    /// <summary>
    /// The stem gives the texts: "Gdpr.Data.Access" leads to "Gdpr.Data.Access.Title" and
    /// "Gdpr.Data.Access.Subtitle". Field and button texts are shared by both forms.
    /// </summary>
    private static SceneObject BuildForm(
        string keyStem, Color ribbon, Func<TextInput, TextInput, UiButton, GdprDataRequestPopup> createView)
    {
        var popup = new PopupFrame($"{keyStem}.Title", canClose: true, ribbon);
        popup.AddCopy($"{keyStem}.Subtitle");
        // Arguments are evaluated from left to right, so this is also the order in which the
        // controls are added. Both fields are TextInputs, so the compiler wouldn't notice if they
        // were swapped.
        return popup.Finish(createView(
            popup.AddField("Email", "Gdpr.Data.EmailLabel"),
            popup.AddField("AdvertisingId", "Gdpr.Data.AdvertisingIdLabel"),
            popup.AddButton("Send", "Gdpr.Data.SendButton", icon: Icons.Mail)));
    }

    private static TextInput AddField(this PopupFrame popup, string name, string key)
    {
        var field = popup.AddColumn($"{name}Field", spacing: 12);
        field.AddLabel("Caption", key, 36, Palette.Ink).Offset(24, 0).Label.Aligned(Anchor.Left);

        var input = field.AddTextInput(name, "", 36, Palette.Ink, Palette.Well, radius: 36).High(120);
        input.Object.Get<RoundedBox>().WithBorder(Palette.Line, 4);
        // What the player types is no text key, so this label is not localized; the hint below is,
        // under the field's key plus ".Placeholder".
        input.Label.And(new UiLabel(input.Label) { Style = UiLabelStyle.InputFieldPopup, IsLocalizable = false });
        var hint = input.Placeholder.ShrinkingTo(TypeSize.Small);
        hint.Object.Add(new UiLabel(hint) { Style = UiLabelStyle.InputFieldPlaceholderPopup }).LocalizeTextKey = $"{key}.Placeholder";
        return input;
    }
}
