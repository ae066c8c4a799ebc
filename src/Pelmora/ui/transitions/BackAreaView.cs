namespace Corvane.Ui;

/// <summary>The direction of a swipe that goes back.</summary>
public enum DragAxis { Horizontal, Vertical }

/// <summary>Turns a swipe to the right, or downwards, into going back. The screen below comes into view as the pointer moves.</summary>
public sealed class BackAreaView : Behaviour, IHandlesDrag
{
    private const float ClosingDrag = 0.5f;

    private ModalUiScreen? _swipedScreen;
    private ModalUiScreen? _previousUiScreen;
    private Vector2 _startPosition;

    public ModalCategory ModalCategory { get; init; }
    public DragAxis DragAxis { get; init; }

    /// <summary>None once something else, such as the back key, has closed or covered it.</summary>
    private ModalUiScreen? SwipedScreen =>
        _swipedScreen is { Transition.CanGoBack: true, LinkedEntity.isTopModal: true } ? _swipedScreen : null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _startPosition = pointer.PressPosition;
        var screen = Object.FindInAncestors<ModalUiScreen>();
        _swipedScreen = screen?.Transition is { CanGoBack: true, IsAtRest: true } ? screen : null;
        if (_swipedScreen is null) return;

        var stack = Contexts.sharedInstance.app.GetModalStack(ModalCategory);
        _previousUiScreen = stack is [.., var below, _] ? below.view.Value as ModalUiScreen : null;
        _previousUiScreen?.Object.IsActive = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (SwipedScreen is not { } screen) return;

        screen.Drag(DragAmount(pointer));
        _previousUiScreen?.Drag(DragAmount(pointer));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (SwipedScreen is not { } screen) return;

        var movement = Along(pointer.Delta);
        if (movement == 0 ? DragAmount(pointer) >= ClosingDrag : movement > 0)
        {
            screen.Close();
            return;
        }

        screen.Resume();
        _previousUiScreen?.Suspend();
    }

    protected override void OnWake() => Object.Find<UiImage>()?.Color = Color.Clear;

    private float DragAmount(PointerEvent pointer) =>
        MathF.Max(0, Along((pointer.Position - _startPosition) / Contexts.sharedInstance.config.app.ReferenceResolution));

    private float Along(Vector2 movement) => DragAxis == DragAxis.Horizontal ? movement.X : -movement.Y;
}
