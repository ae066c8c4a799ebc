namespace Pelmora;

/// <summary>Builds easings of a chosen shape.</summary>
public static class EaseFactory
{
    /// <summary>Speeds up over the first share of the time, runs at a constant speed, and slows down over the last share.</summary>
    public static Easing EaseAttackDecay(float attackRatio, float decayRatio)
    {
        if (attackRatio + decayRatio > 1) throw new ArgumentException("Sum of attack and decay ratio must not be bigger than 1.");

        var speed = 1 / (1 - (attackRatio + decayRatio) * 0.6666667f);
        return t =>
            t <= attackRatio ? Ramp(attackRatio, t)
            : t >= 1 - decayRatio ? 1 - Ramp(decayRatio, 1 - t)
            : (t - attackRatio) * speed + attackRatio * speed / 3;

        float Ramp(float ratio, float time) => ratio == 0 ? 0 : Bezier.GetPoint(0, 0, 0, ratio * speed / 3, time / ratio);
    }
}
