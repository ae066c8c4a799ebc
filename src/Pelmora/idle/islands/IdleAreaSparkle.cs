/*
 * Ties a particle effect to the start and stop of a UiAnimation. The effect has an infinite
 * duration, so it goes on until StopAnimation ends it.
 */
namespace Corvane.Idle;

/// <summary>Glints that rise from an area to draw the eye.</summary>
public sealed class IdleAreaSparkle(ParticleEffect sparkles) : UiAnimation
{
    public static ParticleEffect NewEffect() => new()
    {
        Mesh = ParticleShapes.Sparkle,
        Palette = [Color.White, Palette.Gold],
        Duration = float.PositiveInfinity,
        Rate = 5,
        Radius = 4.5f,
        Speed = (1, 2),
        Size = (0.6f, 1),
        Lifetime = (1.2f, 1.8f),
        AlphaOverLife = new Curve((0, 0), (0.4f, 1), (0.7f, 1), (1, 0)),
    };

    protected override void StartAnimation() => sparkles.Play();
    protected override void StopAnimation() => sparkles.Stop();
}
