namespace Corvane.Engine;

/// <summary>
/// A window on content that may be larger than it. The content follows drags and the wheel, coasts, and springs back at its ends.
/// </summary>
public sealed class ScrollList(CanvasRect content) : Behaviour, IHandlesDrag, IHandlesWheel, IHandlesPointerDown, ILateFrameStep
{
    private const float WheelStep = 180;
    private const float Friction = 3.5f;
    private const float Spring = 16;
    private const float Stretch = 0.35f;
    private const float RestingSpeed = 10;
    private const float ShortestScrollbar = 0.1f;

    private Vector2 _velocity;
    private Vector2 _wheelTravel;
    private Vector2 _lastScrolled;
    private (Vector2 Pointer, Vector2 Scrolled)? _grip;

    /// <summary>Its pivot and anchors lie on the list's top and left edges along the axes that scroll.</summary>
    public CanvasRect Content => content;

    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>Is moved along its parent to show which part is in view, and hidden while all of it is.</summary>
    public Graphic? HorizontalScrollbar { get; set; }

    public Graphic? VerticalScrollbar { get; set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, Range.X, Scrolled.X), 1 - Maths.InverseLerp(0, Range.Y, Scrolled.Y));
        set
        {
            content.LayOutNow();
            JumpTo(Range * value.WithY(1 - value.Y));
        }
    }

    /// <summary>How much of the content has left the list to the left and at the top.</summary>
    private Vector2 Scrolled
    {
        get => content.AnchoredPosition * new Vector2(-1, 1);
        set => content.AnchoredPosition = value * new Vector2(-1, 1);
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, content.Size - Object.Rect.Size);
    private Vector2 FreeAxes => new(ScrollsHorizontally && Range.X > 0 ? 1 : 0, ScrollsVertically && Range.Y > 0 ? 1 : 0);

    /// <summary>Brings something in the content as near to the list's middle as it can come.</summary>
    public void ScrollTo(ISceneNode item)
    {
        content.LayOutNow();
        var offCentre = Object.ToLocal(item.Object.ToWorld(new Vector3(item.Rect.Area.Center, 0))).XY - Object.Rect.Area.Center;
        JumpTo(Scrolled + offCentre * new Vector2(1, -1));
    }

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        _grip = (Object.Rect.FromScreen(pointer.Position), Scrolled);
        _lastScrolled = Scrolled;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_grip is not { } grip) return;

        var wanted = grip.Scrolled + (Object.Rect.FromScreen(pointer.Position) - grip.Pointer) * new Vector2(-1, 1) * FreeAxes;
        Scrolled = Vector2.Lerp(WithinRange(wanted), wanted, Stretch);
    }

    public void OnEndDrag(PointerEvent pointer) => _grip = null;

    public void OnWheel(float notches)
    {
        var axis = ScrollsVertically ? Vector2.UnitY : Vector2.UnitX;
        _velocity = Vector2.Zero;
        _wheelTravel = WithinRange(Scrolled + _wheelTravel - axis * FreeAxes * notches * WheelStep) - WithinRange(Scrolled);
    }

    public void OnLateFrame()
    {
        var time = Time.UnscaledDelta;
        content.LayOutNow();
        if (_grip is null) Coast(time);
        else if (time > 0) _velocity = Vector2.Lerp(_velocity, (Scrolled - _lastScrolled) / time, Approach(Spring, time));

        _lastScrolled = Scrolled;
        PlaceScrollbar(HorizontalScrollbar, 0);
        PlaceScrollbar(VerticalScrollbar, 1);
    }

    protected override void OnDisable()
    {
        Stop();
        _grip = null;
    }

    private static float Approach(float rate, float time) => 1 - MathF.Exp(-rate * time);

    private Vector2 WithinRange(Vector2 scrolled) => Vector2.Clamp(scrolled, Vector2.Zero, Range);

    private void Stop() => _velocity = _wheelTravel = Vector2.Zero;

    private void JumpTo(Vector2 scrolled)
    {
        Stop();
        Scrolled = WithinRange(scrolled);
    }

    private void Coast(float time)
    {
        var overshoot = Scrolled - WithinRange(Scrolled);
        if (overshoot == Vector2.Zero && _velocity == Vector2.Zero && _wheelTravel == Vector2.Zero) return;

        var wheelStep = _wheelTravel * Approach(Spring, time);
        Scrolled += _velocity * time + wheelStep - overshoot * Approach(Spring, time);
        _wheelTravel -= wheelStep;
        _velocity *= 1 - Approach(overshoot == Vector2.Zero ? Friction : 2 * Spring, time);
        if (_velocity.Length() < RestingSpeed && _wheelTravel.Length() < 0.5f && overshoot.Length() < 0.5f) JumpTo(Scrolled + _wheelTravel);
    }

    private void PlaceScrollbar(Graphic? bar, int axis)
    {
        if (bar is null) return;

        bar.IsEnabled = Range[axis] > 0;
        if (!bar.IsEnabled) return;

        var length = MathF.Max(ShortestScrollbar, Object.Rect.Size[axis] / content.Size[axis]);
        var start = NormalizedPosition[axis] * (1 - length);
        bar.Rect.AnchorMin = bar.Rect.AnchorMin.WithElement(axis, start);
        bar.Rect.AnchorMax = bar.Rect.AnchorMax.WithElement(axis, start + length);
    }
}
