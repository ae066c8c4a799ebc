/*
 * Wires two consent rows to their switches and explanations, and leaves the choice in the switches
 * until StorePurposes is called. AddListeners attaches the clicks, so an override has to call it
 * to keep the rows working.
 */
namespace Corvane.Ui;

/// <summary>A popup in which the player allows or refuses the two purposes.</summary>
public abstract class GdprChoicePopup : ModalUiPopup, IModalDelegate
{
    public required ConsentRow Advertising { get; init; }
    public required ConsentRow Analytics { get; init; }

    protected bool AllowsBoth => Advertising.Switch.IsToggled && Analytics.Switch.IsToggled;

    public virtual void AddListeners()
    {
        Listen(Advertising, "GdprAdvertisingPartnersPopup");
        Listen(Analytics, "GdprAnalyticsPartnersPopup");
    }

    protected void Listen(ConsentRow row, string detailsPopup)
    {
        OnClick(row.Button, row.Switch.Toggle);
        OpenOnClick(row.DetailsButton, detailsPopup);
    }

    protected void OpenOnClick(UiButtonBase button, string popup) =>
        OnClick(button, () => Contexts.game.CreateAppPopup(popup, isPooled: false));

    /// <summary>
    /// Writes both purposes together, OptIn for a switch that is on and OptOut for one that is off.
    /// </summary>
    protected void StorePurposes()
    {
        Contexts.app.ReplaceGdprAdvertising(Advertising.Status);
        Contexts.app.ReplaceGdprAnalytics(Analytics.Status);
    }
}
