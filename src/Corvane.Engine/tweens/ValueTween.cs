namespace Corvane.Engine;

/// <summary>Moves one value from a start to an end, by default with <see cref="Ease.OutQuad"/>.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, T> endFor, float duration, Func<T, T, float, T> blend) : Tween
    where T : struct
{
    private Easing _ease = Ease.OutQuad;
    private (T Start, T End)? _way;

    public override float Duration { get; } = MathF.Max(0, duration);

    public ValueTween<T> WithEase(Easing ease)
    {
        _ease = ease;
        return this;
    }

    public ValueTween<T> WithEase(Curve curve) => WithEase(curve.Evaluate);

    /// <summary>Starts from this value, which is set at once, so that it also shows during a delay.</summary>
    public ValueTween<T> From(T start)
    {
        _way = (start, endFor(start));
        set(start);
        return this;
    }

    private protected override void Show(float time, bool notify)
    {
        if (_way is not { } way)
        {
            var start = get();
            _way = way = (start, endFor(start));
        }

        set(blend(way.Start, way.End, _ease(Duration > 0 ? time / Duration : 1)));
    }

    private protected override void Rewind()
    {
        if (_way is { } way) set(way.Start);
    }
}
