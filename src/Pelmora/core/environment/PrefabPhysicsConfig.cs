namespace Corvane.Core;

/// <summary>The content of a game's "Physics Config" file.</summary>
public sealed class PrefabPhysicsConfig : SearchableDataAsset, IPhysicsConfig
{
    public Vector3 Gravity3D { get; init; }
    public Vector2 Gravity2D { get; init; }
}
