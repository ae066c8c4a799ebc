namespace Pelmora;

/// <summary>Where an effect plays.</summary>
[Game]
public sealed class EffectPositionComponent : IComponent { public Vector3 Value; }

/// <summary>How an effect is turned.</summary>
[Game]
public sealed class EffectRotationComponent : IComponent { public Quaternion Value; }

/// <summary>How large an effect is.</summary>
[Game]
public sealed class EffectScaleComponent : IComponent { public Vector3 Value; }

/// <summary>The colour of an effect.</summary>
[Game]
public sealed class EffectColorComponent : IComponent { public Color Value; }
