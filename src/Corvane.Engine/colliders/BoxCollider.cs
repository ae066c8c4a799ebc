namespace Corvane.Engine;

/// <summary>A box, in its object's own space, that rays can hit while it is live.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Behaviour
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    public Bounds WorldBounds => new Bounds(Center, Size).Transformed(Object.LocalToWorld);

    internal bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Object.LocalToWorld, out var toLocal)) return false;

        // The direction is scaled along with the box, so the distance is still that along the ray in the world.
        var localRay = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return localRay.Hits(new Bounds(Center, Size), out distance);
    }

    protected override void OnEnable() => Physics.Current.Colliders.Add(this);
    protected override void OnDisable() => Physics.Current.Colliders.Remove(this);
}
