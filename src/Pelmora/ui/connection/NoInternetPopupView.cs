namespace Corvane.Ui;

/// <summary>Says that something needs a connection.</summary>
public sealed class NoInternetPopupView(UiButtonBase okButton) : ModalUiPopup, IModalDelegate
{
    public void AddListeners() => OnClick(okButton, Close);
}
