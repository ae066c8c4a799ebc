namespace Corvane.Core;

/// <summary>Finds what the pointer is over on a plane.</summary>
public static class PlaneExtensions
{
    /// <summary>Where the line through a screen point meets the plane, even behind the camera; its start if it never does.</summary>
    public static Vector3 GetInputPosition(this Plane plane, Camera camera, Vector2 input)
    {
        var ray = camera.ScreenPointToRay(input);
        ray.Hits(plane, out var distance);
        return ray.PointAt(distance);
    }
}
