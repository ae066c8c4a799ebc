namespace Corvane.Services;

/// <summary>Tells the player that no rewarded video can be shown just now.</summary>
public sealed class NoAdsAvailablePopupView(UiButtonBase okButton) : ModalUiPopup, IModalDelegate
{
    public void AddListeners() => OnClick(okButton, Close);
}
