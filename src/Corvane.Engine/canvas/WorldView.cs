namespace Corvane.Engine;

/// <summary>The world as canvases and the pointer meet it: through the camera whose picture is on the screen.</summary>
internal static class WorldView
{
    private static readonly Matrix4x4 ClipToScreen =
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Screen.Width / 2f, Screen.Height / 2f, 1);

    public static Camera? CameraFor(int layer) => Camera.Main is { } camera && camera.Layers.Contains(layer) ? camera : null;

    public static Matrix4x4 ToScreen(int layer) => CameraFor(layer)?.Viewpoint.WorldToClip * ClipToScreen ?? default;

    public static SceneObject? FindAt(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Physics.ClosestHit(camera.ScreenPointToRay(screenPoint), camera.Layers)?.Object : null;

    /// <summary>Where the object's first live collider shows, or without one its origin.</summary>
    public static Vector2 PointOn(SceneObject target)
    {
        var collider = target.FindAll<BoxCollider>().FirstOrDefault(collider => collider.IsLive);
        return Camera.Main?.WorldToScreenPoint(collider?.WorldBounds.Center ?? target.Position).XY ?? -Vector2.One;
    }
}
