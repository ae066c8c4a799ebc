namespace Corvane.Core;

/// <summary>Sets gravity as the active game's physics configuration says.</summary>
public sealed class ApplyPhysicsConfigSystem(Contexts contexts)
    : ReactiveSystem<ConfigEntity>(contexts.config.WhenAdded(ConfigMatcher.PhysicsConfig))
{
    protected override void Execute(ReadOnlySpan<ConfigEntity> entities)
    {
        Physics.Current.Gravity = contexts.config.physics.Gravity3D;
        Physics.Current.Gravity2D = contexts.config.physics.Gravity2D;
    }
}
