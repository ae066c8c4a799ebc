namespace Corvane.Ui;

/// <summary>Creates the canvas of the active game's screens, popups and HUD.</summary>
public sealed class InitGameCanvasSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.game.isGameCanvas = true;
        contexts.game.gameCanvasEntity?.AddView(Assets.Instantiate<SafeCanvasView>(cache: false, "Safe Game Canvas").Content);
    }
}
