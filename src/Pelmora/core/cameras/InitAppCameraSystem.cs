namespace Corvane.Core;

/// <summary>Makes the camera that shows the app until a game brings its own.</summary>
public sealed class InitAppCameraSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.app.SetAppCamera(Assets.Instantiate<CameraView>(cache: false, "App Camera").Camera);
}
