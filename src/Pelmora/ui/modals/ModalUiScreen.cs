namespace Corvane.Ui;

/// <summary>The view of a screen, which slides and can be swiped away.</summary>
public class ModalUiScreen : AnimatedModalView<UiScreen>
{
    public void Drag(float drag) => Transition.Drag(drag, LinkedEntity.modalState.Value);
}
