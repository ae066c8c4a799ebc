namespace Corvane.Ui;

/// <summary>Says that a data request was not sent.</summary>
public sealed class GdprFailPopup(UiButton okButton) : ModalUiPopup, IModalDelegate
{
    public void AddListeners() => OnClick(okButton, Close);
}
