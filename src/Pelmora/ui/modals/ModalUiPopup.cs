namespace Corvane.Ui;

/// <summary>The view of a popup, which fades and scales.</summary>
public class ModalUiPopup : AnimatedModalView<UiPopup>;
