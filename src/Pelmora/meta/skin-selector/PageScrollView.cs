namespace Corvane.Meta;

/// <summary>Tells a flick from a scroll by the drag's first movement, and turns the page when a flick is fast enough.</summary>
public sealed class PageScrollView(SkinScreenPageView page, ScrollList scroll) : Behaviour, IHandlesDrag
{
    /// <summary>Between two drag events, not over the whole drag.</summary>
    private const float FlickDistance = 20;

    private Vector2 _currentDrag;
    private bool _isDragging;
    private bool _didJustStart;
    private bool _horizontalDisabled;

    public void OnBeginDrag(PointerEvent pointer) => (_currentDrag, _isDragging, _didJustStart) = (pointer.Position, true, true);

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging) return;

        var movement = pointer.Position - _currentDrag;
        if (_didJustStart && movement != Vector2.Zero)
        {
            _horizontalDisabled = MathF.Abs(movement.X) < MathF.Abs(movement.Y);
            scroll.ScrollsVertically = _horizontalDisabled;
            _didJustStart = false;
        }

        if (_horizontalDisabled) return;

        _currentDrag = pointer.Position;
        if (MathF.Abs(movement.X) <= FlickDistance) return;

        _isDragging = false;
        page.Scroll(forward: movement.X < 0);
    }

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    // A page that has turned away under a finger that is still down never hears the drag end.
    protected override void OnDisable() => EndDrag();

    private void EndDrag() => (_horizontalDisabled, _isDragging, scroll.ScrollsVertically) = (false, false, true);
}
