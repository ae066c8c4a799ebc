/*
 * Checks a particle effect on a headless host: how many particles are alive after a burst and a
 * timed stream, that they die away and are dropped on deactivation, and that an endless stream
 * stays free of allocations.
 */
namespace Corvane.Engine.Tests;

public sealed class ParticleEffectTests
{
    [Fact]
    public void AnEffectSendsItsBurstAndItsStreamAndThenDiesAway()
    {
        using var host = new HeadlessHost();
        var effect = new ParticleEffect { PlaysOnEnable = true, Burst = 10, Rate = 41, Duration = 0.5f, Lifetime = (2, 2) };
        new SceneObject("Effect").With(effect).SetParent(null);
        Assert.Equal(10, effect.ParticleCount);

        host.RunSeconds(1);
        // Half a second at 41 a second gives 20 whole particles on top of the 10.
        Assert.Equal(30, effect.ParticleCount);

        // The last particle leaves by 0.5 s and lives 2 s, so at 2.6 s none is left.
        host.RunSeconds(1.6f);
        Assert.False(effect.IsPlaying);

        // A pooled effect must not come back with the particles of its last use.
        effect.Emit(30);
        effect.Object.IsActive = false;
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void AStreamThatGoesOnTakesNoMemoryOnceItPlays()
    {
        using var host = new HeadlessHost();
        var effect = new ParticleEffect { Duration = float.PositiveInfinity, Rate = 5, Lifetime = (1.2f, 1.8f) };
        new SceneObject("Effect").With(effect).SetParent(null);
        effect.Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunSeconds(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
