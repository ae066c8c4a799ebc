namespace Corvane.Ui;

/// <summary>The transitions that a stack asks of its entries.</summary>
public enum ModalState { Show, Hide, Suspend, Resume }
