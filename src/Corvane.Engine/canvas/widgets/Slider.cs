namespace Corvane.Engine;

/// <summary>Picks a number by where it is pressed or dragged. The knob travels across its parent, and the bar is filled up to it.</summary>
public sealed class Slider(CanvasRect knob, Graphic bar, float min, float max) : Behaviour, IHandlesPointerDown, IHandlesDrag
{
    public event Action<float>? Changed;

    public float Min { get; } = min;
    public float Max { get; } = max;

    /// <summary>With one, the value is a whole number of these above <see cref="Min"/>.</summary>
    public float Step { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Max);
            if (value == field) return;

            field = value;
            ShowValue();
            Guard.Raise(Changed, value);
        }
    } = min;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = (knob.Object.Parent ?? Object).Rect;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.FromScreen(pointer.Position).X));
    }

    private protected override void OnAttach() => ShowValue();

    private void ShowValue()
    {
        bar.FillAmount = Maths.InverseLerp(Min, Max, Value);
        knob.MoveAnchors(knob.AnchorMin.WithX(bar.FillAmount));
    }
}
