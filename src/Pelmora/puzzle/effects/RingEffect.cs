namespace Pelmora;

/// <summary>One of a <see cref="RingEffect"/>'s rings, and how it grows.</summary>
public sealed record Ring(Image Sprite, Vector3 StartScale, Vector3 EndScale, float ScaleDuration, float Delay = 0);

/// <summary>Two rings that swell and fade, with a burst of particles, in the effect's colour.</summary>
public sealed class RingEffect(float duration, Ring ring1, Ring ring2, ParticleEffect particles) : EffectView(duration)
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Play(entity.hasEffectColor ? entity.effectColor.Value : Color.White);
    }

    public void Play(Color color)
    {
        Play(ring1, color);
        Play(ring2, color);
        particles.Emit(30);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ring1.Sprite.Alpha = ring2.Sprite.Alpha = 0;
    }

    private void Play(Ring ring, Color color)
    {
        ring.Sprite.Color = color.WithAlpha(0.3f);
        ring.Sprite.Object.TweenScale(ring.EndScale, ring.ScaleDuration).From(ring.StartScale).WithDelay(ring.Delay);
        Tween.Sequence()
            .Append(ring.Sprite.TweenAlpha(1, 0.25f * ring.ScaleDuration))
            .Append(ring.Sprite.TweenAlpha(0, 0.75f * ring.ScaleDuration))
            .WithDelay(ring.Delay)
            .OwnedBy(Object);
    }
}
