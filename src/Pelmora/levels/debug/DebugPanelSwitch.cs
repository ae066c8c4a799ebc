namespace Corvane.Levels;

/// <summary>
/// Opens and closes the debug panel with F12, for testers only: in a debug build, or where the data folder holds
/// <see cref="SwitchFile"/>. The panel belongs to the app, so it outlasts a game switch.
/// </summary>
public sealed class DebugPanelSwitch(Contexts contexts) : Behaviour, IFrameStep
{
    /// <summary>A file of this name in the data folder, whatever it holds, lets a tester open the panel in the game players get.</summary>
    public const string SwitchFile = "debug-options";

#if DEBUG
    public const bool IsTesterBuild = true;
#else
    public const bool IsTesterBuild = false;
#endif

    private readonly DebugOptions _options = new(contexts);
    private SceneObject? _panel;

    public void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F12) || !contexts.app.isAppInitialized || !IsSwitchedOn()) return;

        if (_panel is null) Open();
        else Close();
    }

    // Asked at each press, so that a tester can drop the file in while the game runs.
    private static bool IsSwitchedOn() =>
        IsTesterBuild || Device.Current.DataFolder is { } folder && File.Exists(Path.Combine(folder, SwitchFile));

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
