namespace Corvane.Core;

/// <summary>The entry behaviour: it builds the root group and drives it through the life of the app.</summary>
public sealed class AppController(IReadOnlyList<IGame> games) : Behaviour, IFrameStep
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private AppSystems? _appSystems;

    public void OnFrame()
    {
        if (_appSystems is null) return;

        _appSystems.Execute();
        _appSystems.Cleanup();
        StoredState.WriteChanges();
    }

    protected override void OnWake()
    {
        Host.Current.LowMemory += Resources.UnloadUnused;
        Object.KeepAcrossScenes();
        _appSystems = new AppSystems(_contexts, Thread.CurrentThread, games);
        _contexts.app.SetAppSystems(_appSystems);
    }

    protected override void OnStart()
    {
        if (_appSystems is null) return;

        // Only from here on: systems that have not read the player's data must not be asked to save it.
        Host.Current.PauseChanged += OnPauseChanged;
        Host.Current.Quitting += _appSystems.TearDown;
        _appSystems.Initialize();
    }

    private void OnPauseChanged(bool pause)
    {
        _contexts.app.isAppPaused = pause;

        // No frame may ever follow a pause, so the session ends and the settings are saved in one of its own.
        if (pause) OnFrame();
    }
}
