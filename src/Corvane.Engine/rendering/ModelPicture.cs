namespace Corvane.Engine;

/// <summary>
/// A picture of a model on a transparent background, for icons and cards. It is taken once, when it is first drawn, of a tree
/// that is never placed in a scene, so none of its behaviours wake. The model is framed to fill the picture.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> buildModel, int width = 256, int height = 256) : Texture
{
    public Vector2Int Size => new(width, height);

    /// <summary>The way the camera looks; by default down on the model's south and east sides.</summary>
    public Quaternion View { get; init; } = Quaternion.Euler(28, -32, 0);

    /// <summary>The part of the picture that is kept free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>Builds the model and fills the list with the picture of it.</summary>
    public void Compose(DrawList list)
    {
        var renderers = buildModel().ShownRenderers().OfType<MeshRenderer>().ToList();
        var frame = FrameOf(renderers);
        var halfHeight = MathF.Max(frame.Extents.Y, frame.Extents.X * height / width) / (1 - 2 * Margin);
        var distance = 3 * frame.Size.Length();
        var viewpoint = new Viewpoint(
            View.Rotate(frame.Center + Vector3.Back * distance),
            View,
            Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * width / height, 2 * halfHeight, distance / 2, 2 * distance));

        // The sun stands behind the camera's left shoulder, whichever way that looks.
        var sun = Quaternion.Euler(50, View.EulerAngles.Y + 40, 0);
        list.Start(viewpoint, new Lighting(new Sunlight { ShadowStrength = 0.7f }, sun, new Atmosphere()), Color.Clear);
        foreach (var renderer in renderers) renderer.AddTo(list);
        list.Finish(new RenderSettings { ShadowDistance = 2 * distance, ShadowSoftness = halfHeight / 20 });
    }

    /// <summary>The box round the model's vertices, along the axes of the view.</summary>
    private Bounds FrameOf(List<MeshRenderer> renderers)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(View));
        var shown = renderers.Where(renderer => renderer.Mesh.Vertices.Length > 0);
        return shown.Enclosed(renderer => renderer.Mesh.Transformed(renderer.Object.LocalToWorld * toView).Bounds)
            ?? new Bounds(Vector3.Zero, Vector3.One);
    }
}
