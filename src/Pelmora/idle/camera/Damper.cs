namespace Corvane.Idle;

/// <summary>A critically damped spring. It remembers how fast its value was changing, and never overshoots.</summary>
public struct Damper
{
    private Vector2 _rate;

    /// <summary>The value one frame later, on its way to a target that it all but reaches in <paramref name="time"/> seconds.</summary>
    public Vector2 Step(Vector2 current, Vector2 target, float time)
    {
        var omega = 2 / time;
        var x = omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = current - target;
        var push = (_rate + omega * gap) * Time.Delta;
        var next = target + (gap + push) * decay;

        var overshoots = Vector2.Dot(target - current, next - target) > 0;
        _rate = overshoots ? Vector2.Zero : (_rate - omega * push) * decay;
        return overshoots ? target : next;
    }

    public float Step(float current, float target, float time) => Step(new Vector2(current, 0), new Vector2(target, 0), time).X;
}
