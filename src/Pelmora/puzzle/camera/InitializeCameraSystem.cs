namespace Pelmora;

/// <summary>Shows the board through the game's own camera for as long as the game is active.</summary>
public sealed class InitializeCameraSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        var entity = contexts.game.CreateEntity();
        var view = Assets.Instantiate<CameraView>(cache: false, CameraTemplates.Rig);
        view.Link(contexts, entity);
        entity.AddView(view);

        contexts.game.ReplaceCamera(view.Camera);
        contexts.app.appCamera.Value.Object.IsActive = false;
    }

    public void TearDown() => contexts.app.appCamera.Value.Object.IsActive = true;
}
