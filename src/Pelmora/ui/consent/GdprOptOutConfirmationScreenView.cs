namespace Corvane.Ui;

/// <summary>Asks whether a refusal is meant.</summary>
public sealed class GdprOptOutConfirmationScreenView(UiButton goBackButton, UiButton confirmButton) : ModalUiScreen, IModalDelegate
{
    public void AddListeners()
    {
        OnClick(goBackButton, GoBack);
        OnClick(confirmButton, Confirm);
    }

    private void GoBack()
    {
        Close();
        Contexts.game.CreateAppPopup("GdprOptOutPopup", isPooled: false);
    }

    private void Confirm()
    {
        var app = Contexts.app;
        TrackingService.Instance.TrackGdprOptOut(app.HasAdvertisingConsent(), app.HasAnalyticsConsent());
        Close();
        app.SettleChangedConsent();
    }
}
