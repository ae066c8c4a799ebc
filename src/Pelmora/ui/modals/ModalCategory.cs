namespace Corvane.Ui;

/// <summary>The stacks of screens and popups, back to front.</summary>
public enum ModalCategory { Screen, Popup, ModalPopup }
