namespace Corvane.Ui;

/// <summary>The privacy policy in a popup. It is long, so it is only set once the popup has come in.</summary>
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
        Part2.IsLocalizable = true;
        Part2.LocalizeTextKey = "Gdpr.AppPrivacyPolicy.Text.Part2";
        onComplete?.Invoke(view);
    };
}
