namespace Corvane.Ui;

/// <summary>Reports the clicks on its object.</summary>
public sealed class OnPointerClickHandler : Behaviour, IHandlesClick
{
    public event Action? OnPointerClicked;

    public void OnPointerClick(PointerEvent pointer) => OnPointerClicked?.Invoke();
}
