namespace Corvane.Core;

/// <summary>The active game's light, ambient colours and fog.</summary>
[Config, Unique]
public sealed class LightingConfigComponent : IComponent { public required ILightingConfig value; }

/// <summary>The active game's physical constants.</summary>
[Config, Unique]
public sealed class PhysicsConfigComponent : IComponent { public required IPhysicsConfig value; }

/// <summary>The entity that shows the scene's sunlight.</summary>
[Game, Unique]
public sealed class DirectionalLightComponent : IComponent;

public sealed partial class ConfigContext
{
    public ILightingConfig lighting => lightingConfig.value;
    public IPhysicsConfig physics => physicsConfig.value;
}
