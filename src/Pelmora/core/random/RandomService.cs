namespace Corvane.Core;

/// <summary>
/// Seeded random draws (SplitMix64). Stored level orders are rebuilt from their seeds, so the sequence of a seed must never change.
/// </summary>
public class RandomService(int seed)
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private ulong _state = (uint)seed;

    /// <summary>For draws that decide something in the active game, which sets it up.</summary>
    public static RandomService Game { get => Shared.Get<RandomService>(); set => Shared.Set(value); }

    public static RandomService App { get => Shared.Get<RandomService>(); set => Shared.Set(value); }

    /// <summary>For draws that only change how things look, so that they never disturb the others.</summary>
    public static RandomService View { get => Shared.Get<RandomService>(); set => Shared.Set(value); }

    public virtual bool Bool(float chance) => Float() < chance;

    public virtual int Int() => Int(int.MaxValue);

    public virtual int Int(int maxValue) => Int(0, maxValue);

    /// <summary>From the first value up to but not including the second; that value if they are equal.</summary>
    public virtual int Int(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        var offset = Math.BigMul(NextBits(), (ulong)((long)maxValue - minValue), out _);
        return (int)(minValue + (long)offset);
    }

    public virtual int Sign() => Int(0, 2) == 0 ? -1 : 1;

    /// <summary>In [0, 1): only as many bits are drawn as a float holds, so none rounds up to 1.</summary>
    public virtual float Float() => (NextBits() >> 40) / (float)(1 << 24);

    public virtual float Float(float min, float max) => min + (max - min) * Float();

    public virtual T Element<T>(IReadOnlyList<T> elements) => elements[Int(0, elements.Count)];

    public virtual Vector2 Vector2(Vector2 min, Vector2 max) => new(Float(min.X, max.X), Float(min.Y, max.Y));

    public virtual Vector3 Vector3(Vector3 min, Vector3 max) => new(Float(min.X, max.X), Float(min.Y, max.Y), Float(min.Z, max.Z));

    public virtual string String(int length) => string.Create(length, this, static (characters, random) =>
    {
        foreach (ref var character in characters) character = Alphabet[random.Int(0, Alphabet.Length)];
    });

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
