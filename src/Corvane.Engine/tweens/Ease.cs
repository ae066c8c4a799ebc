namespace Corvane.Engine;

/// <summary>Maps the share of a tween's time, from 0 to 1, to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easing equations.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = t => 1 - InCubic(1 - t);
    public static readonly Easing InOutSine = t => (1 - float.CosPi(t)) / 2;
    public static readonly Easing OutExpo = t => t >= 1 ? 1 : 1 - float.Exp2(-10 * t);
    public static readonly Easing InBack = t => t * t * (t + Overshoot * (t - 1));
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
    public static readonly Easing OutElastic = t => t is <= 0 or >= 1 ? t : 1 + float.Exp2(-10 * t) * float.SinPi((t - 0.075f) * 2 / 0.3f);

    /// <summary>Swings out to 1 and dies away to 0, to and fro; an <paramref name="elasticity"/> of 0 never passes below 0.</summary>
    public static Easing Punch(int swings, float elasticity)
    {
        swings = Math.Max(2, swings);
        return t =>
        {
            // Each swing takes longer than the one before: the nth ends at the share 1 + 2 + … + n of the whole.
            var time = t * swings * (swings + 1) / 2;
            var swing = 1;
            for (; swing < swings && time > swing; swing++) time -= swing;
            return float.Lerp(Peak(swing - 1), Peak(swing), OutQuad(Maths.Clamp01(time / swing)));
        };

        float Peak(int swing) => swing == 0 || swing == swings ? 0 : (1 - (swing - 1f) / swings) * (swing % 2 == 1 ? 1 : -elasticity);
    }
}
