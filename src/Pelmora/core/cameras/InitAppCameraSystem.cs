namespace Corvane.Core;

public sealed class InitAppCameraSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.app.SetAppCamera(Assets.Instantiate<CameraView>(cache: false, "App Camera").Camera);
}
