namespace Corvane.Meta;

/// <summary>Asks for a flight. Every request is an entity of its own, so the context's accessors must not be used.</summary>
[Game, Unique, Events(Notify.Any), DestroyAtFrameEnd(FirstIn = ["Game"])]
public sealed class StartFlyingParticlesComponent : IComponent
{
    public FlyingParticleType Type;
    public Vector2 ScreenPosition;
    public int Amount;
}

/// <summary>Where particles of a type fly to, in pixels.</summary>
[Game, MultipleIndex, Events(Notify.Any)]
public sealed class TargetFlyingParticlesComponent : IComponent
{
    public FlyingParticleType Type;
    public required Func<Vector2> ScreenPosition;
}
