namespace Corvane.Engine;

/// <summary>A half-line. Distances along it are in lengths of <see cref="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    public bool Hits(Plane plane, out float distance)
    {
        var slope = Vector3.Dot(plane.Normal, Direction);
        distance = slope == 0 ? 0 : -Plane.DotCoordinate(plane, Origin) / slope;
        return distance > 0;
    }

    /// <summary>Finds where the ray enters the box; a ray that starts inside does not hit it.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        var toMin = (box.Min - Origin) / Direction;
        var toMax = (box.Max - Origin) / Direction;
        var near = Vector3.MinNumber(toMin, toMax);
        var far = Vector3.MaxNumber(toMin, toMax);
        distance = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        return distance >= 0 && distance <= float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
    }
}
