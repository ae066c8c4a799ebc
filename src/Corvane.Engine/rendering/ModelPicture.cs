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

    internal SceneObject BuildModel() => buildModel();
}
