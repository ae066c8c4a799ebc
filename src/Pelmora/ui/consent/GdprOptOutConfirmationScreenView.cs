namespace Corvane.Ui;

/// <summary>Asks whether a refusal is meant. Going back returns to the choices as they were opened, with their way out or without.</summary>
public sealed class GdprOptOutConfirmationScreenView(UiButton goBackButton, UiButton confirmButton) : ModalUiScreen, IModalDelegate
{
    /// <param name="choicesCanvas">The canvas of the choices that ask for the confirmation.</param>
    public static void Open(GameContext game, IView choicesCanvas) =>
        game.CreateAppScreen("GdprOptOutConfirmationScreen", isPooled: false).AddChoicesCanvas(choicesCanvas);

    public void AddListeners()
    {
        OnClick(goBackButton, GoBack);
        OnClick(confirmButton, Confirm);
    }

    private void GoBack()
    {
        var canvas = LinkedEntity.choicesCanvas.Value;
        Close();
        Contexts.game.CreateModalCanvasView("GdprOptOutPopup", canvas, ModalCategory.Popup, isPooled: false);
    }

    private void Confirm()
    {
        var app = Contexts.app;
        TrackingService.Instance.TrackGdprOptOut(app.HasAdvertisingConsent(), app.HasAnalyticsConsent());
        Close();
        app.SettleChangedConsent();
    }
}
