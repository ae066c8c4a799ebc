namespace Pelmora;

/// <summary>The camera that shows the board.</summary>
[Game, Unique]
public sealed class CameraComponent : IComponent { public required Camera Value; }

/// <summary>How far from the camera shadows are drawn.</summary>
[Game, Unique]
public sealed class ShadowDistance : IComponent { public float Value; }
