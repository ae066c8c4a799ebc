namespace Corvane.Levels;

/// <summary>Opens and closes the debug panel with F12. The panel belongs to the app, so it outlasts a game switch.</summary>
public sealed class DebugPanelSwitch(Contexts contexts) : Behaviour, IFrameStep
{
    private readonly DebugOptions _options = new(contexts);
    private SceneObject? _panel;

    public void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F12) || !contexts.app.isAppInitialized) return;

        if (_panel is null) Open();
        else Close();
    }

    private void Open()
    {
        _panel = DebugPanelTemplate.Build(_options.Categories, Close);
        _panel.SetParent(contexts.game.appCanvasEntity?.view.Value.sceneObject);
        contexts.app.goBackActions.Value.Add(Close);
    }

    private void Close()
    {
        contexts.app.goBackActions.Value.Remove(Close);
        _panel?.Destroy();
        _panel = null;
    }
}
