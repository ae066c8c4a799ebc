/*
 * Ties each button to an action that ends in Close, registered through OnClick so that
 * RemoveListeners can undo it.
 */
namespace Corvane.Ui;

/// <summary>Asks for a rating. Only "later" lets it ask again.</summary>
public sealed class AppRatingPopup(UiButton rateButton, UiButton laterButton, UiButton declineButton) : ModalUiPopup, IModalDelegate
{
    public void AddListeners()
    {
        OnClick(rateButton, Accept);
        OnClick(laterButton, Later);
        OnClick(declineButton, Decline);
    }

    private void Accept()
    {
        AppRating.Rate();
        Close();
    }

    private void Later() => Close();

    private void Decline()
    {
        // AppRating.Rate sets the same flag, so a refusal is stored just like a rating.
        Contexts.app.isAppRated = true;
        Close();
    }
}
