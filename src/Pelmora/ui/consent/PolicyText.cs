namespace Corvane.Ui;

/// <summary>The privacy policy in a popup. It is long, so it is only set once the popup has come in.</summary>
public sealed record PolicyText(UiLabel Part1, UiLabel Part2)
{
    /// <summary>Runs when the show has finished.</summary>
    public Action<ModalEngineView> Fill => _ =>
    {
        Part1.LocalizeTextKey = "Gdpr.AppPrivacyPolicy.Text.Part1";
        Part2.IsLocalizable = true;
        Part2.LocalizeTextKey = "Gdpr.AppPrivacyPolicy.Text.Part2";
    };

    public static PolicyText Add(ISceneNode parent, float height)
    {
        var page = parent.AddPage("Policy", height);
        return new PolicyText(page.AddSmallPrint("Gdpr.AppPrivacyPolicy.Loading"), page.AddSmallPrint(null));
    }
}
