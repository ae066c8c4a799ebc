namespace Corvane.Core;

/// <summary>A game's gravity.</summary>
public interface IPhysicsConfig
{
    Vector3 Gravity3D { get; }
    Vector2 Gravity2D { get; }
}
