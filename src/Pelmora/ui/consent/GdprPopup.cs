/*
 * Shows the stored answers as switches and writes them back when the player starts. Link sets the
 * switches, and the age switch alone decides whether the start button works. Start stores the
 * answers and closes the popup, then either lets the game continue or hands over to the privacy
 * settings.
 */
namespace Corvane.Ui;

/// <summary>The first popup of a player under the European rules. It lets them start once they have confirmed their age.</summary>
public sealed class GdprPopup : GdprChoicePopup
{
    public required ConsentRow Age { get; init; }
    public required UiLabel Title { get; init; }
    public required UiButton StartButton { get; init; }
    public required UiButton DetailsButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var app = contexts.app;
        Title.Text = app.localization.value.GdprTitle(Device.App.ProductName);
        Advertising.Switch.SetIsToggled(app.gdprAdvertising.Value == GdprStatus.OptIn, animated: false);
        Analytics.Switch.SetIsToggled(app.gdprAnalytics.Value == GdprStatus.OptIn, animated: false);
        Age.Switch.SetIsToggled(app.gdprAge.Value == GdprStatus.OptIn, animated: false);
        UpdateStartButton();
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateStartButton();
    }

    public override void AddListeners()
    {
        base.AddListeners();
        Listen(Age, "GdprPrivacyPolicyPopup");
        OpenOnClick(DetailsButton, "GdprDetailsPopup");
        OnClick(StartButton, Start);
        // The two purposes have no such listener, as refusing them doesn't keep the player from
        // starting.
        Age.Switch.AddToggleListener(_ => UpdateStartButton());

        // A switch can be flipped while the popup is still coming in.
        UpdateStartButton();
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        // Clears the switch's whole list of toggle listeners, not just the one added here.
        Age.Switch.RemoveAllToggleListeners();
    }

    private void UpdateStartButton() => StartButton.UiElement.IsEnabled = Age.Switch.IsToggled;

    private void Start()
    {
        StorePurposes();
        Contexts.app.ReplaceGdprAge(Age.Status);
        Close();

        // With a purpose refused the continue flag stays unset here, and GdprOptOutPopup opens on
        // the app's canvas, where only a choice ends it.
        if (AllowsBoth) Contexts.app.isContinueWithGdprConsent = true;
        else Contexts.game.CreateAppPopup("GdprOptOutPopup", isPooled: false);
    }
}
