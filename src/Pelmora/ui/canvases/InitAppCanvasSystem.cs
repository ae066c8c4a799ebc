namespace Corvane.Ui;

/// <summary>Creates the canvas of the app's own screens and popups, and of the loading overlay.</summary>
public sealed class InitAppCanvasSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var canvas = Assets.Instantiate<SafeCanvasView>(cache: false, "Safe App Canvas");
        contexts.game.isAppCanvas = contexts.game.isAppUnsafeForegroundCanvas = true;
        contexts.game.appCanvasEntity?.AddView(canvas.Content);
        contexts.game.appUnsafeForegroundCanvasEntity?.AddView(canvas.UnsafeForeground);
    }
}
