namespace Corvane.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>The live colliders of a host. No bodies are simulated: gravity is only kept for whoever asks.</summary>
public sealed class Physics
{
    public static Physics Current => Host.Current.Physics;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public Vector2 Gravity2D { get; set; } = new(0, -9.81f);

    internal LiveList<BoxCollider> Colliders { get; } = new();

    /// <summary>Where the ray first meets a collider on one of the layers, if it does.</summary>
    public static RayHit? ClosestHit(Ray ray, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        RayHit? closest = null;
        foreach (var collider in Current.Colliders)
        {
            if (!layers.Contains(collider.Object.Layer) || !collider.IsHitBy(ray, out var distance)) continue;
            if (distance < (closest?.Distance ?? maxDistance)) closest = new RayHit(collider, ray.PointAt(distance), distance);
        }

        return closest;
    }
}
