namespace Corvane.Idle;

/// <summary>The camera that shows the islands.</summary>
[Game, Unique]
public sealed class IdleWorldCameraComponent : IComponent { public required Camera Value; }

/// <summary>The point that the camera flies to, how near it goes, and whether it stays there once it is let go.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class IdleCameraTargetPositionComponent : IComponent
{
    public Vector3 Value;
    public float Zoom;
    public bool OverwriteFreeTransform;
}

/// <summary>How far the camera may travel.</summary>
[Game, Unique]
public sealed class IdleIslandCameraLineComponent : IComponent { public float MinX; public float MaxX; }
