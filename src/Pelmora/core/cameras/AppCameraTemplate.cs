namespace Corvane.Core;

/// <summary>A camera that sees nothing, and so only gives the app's screens a plain background.</summary>
public static class AppCameraTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject("App Camera");
        return root.With(new CameraView(root.Add(new Camera { Layers = LayerMask.Of() })));
    }
}
