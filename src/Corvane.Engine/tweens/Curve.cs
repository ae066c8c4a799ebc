namespace Corvane.Engine;

/// <summary>A smooth curve through keys in rising time. It turns only at keys, and is level at and beyond both ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    // The harmonic mean of the two sides keeps the curve from overshooting a key.
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;

        var before = (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        var after = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }
}
