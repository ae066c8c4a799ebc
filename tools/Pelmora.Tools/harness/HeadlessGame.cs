using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Corvane.Desktop;
using Pelmora.LocalServices;

namespace Pelmora.Tools;

/// <summary>
/// The whole app without a window, on a stepped clock and a temporary data folder. Waits are counted in frames,
/// and an error that the game logs is thrown by the step that ran into it, unless it is expected. Use one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly GameOptions _options;
    private readonly ErrorWatch _errors;
    private long _framesOfEarlierStarts;

    public HeadlessGame(GameOptions? options = null)
    {
        _options = options ?? new GameOptions();
        _errors = new ErrorWatch(_options.ExpectedErrors);
        Preferences = _options.Preferences ?? new PreferenceStore();
        Device = new FakeDevice { Country = _options.Country, Language = _options.Language, DataFolder = DataFolder };

        foreach (var (name, text) in _options.Files) File.WriteAllText(Path.Combine(DataFolder, name), text);
        if (_options.DebugOptions) File.WriteAllText(Path.Combine(DataFolder, DebugPanelSwitch.SwitchFile), "");
        if (_options.RemoteValues.Count > 0) WriteRemoteValues(_options.RemoteValues);
        if (_options.CompletedLevels > 0) StoreProgress(_options.CompletedLevels);
        if (_options.StartTime is { } time) Clock.UtcNow = time;
        Start();
    }

    public HeadlessHost Host { get; private set; }
    public Contexts Contexts { get; private set; }
    public StandIns StandIns { get; private set; }

    // These outlive a restart, as they would on a real machine.
    public PreferenceStore Preferences { get; }
    public FakeDevice Device { get; }
    public FakeHttpClient Http { get; } = new();
    public SteppedClock Clock { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelmora-").FullName;
    public MemoryLog Log => _errors.Log;
    public long FramesRun => _framesOfEarlierStarts + Host.FramesRun;

    /// <summary>After every frame of every start, when the desktop would save the preferences.</summary>
    public event Action? FrameEnded;

    /// <summary>From now on, errors that hold this text are only logged.</summary>
    public void ExpectError(string part) => _errors.Expect(part);

    public void RunFrames(int count = 1)
    {
        Host.RunFrames(count);
        _errors.Check();
    }

    public void RunSeconds(float seconds)
    {
        Host.RunSeconds(seconds);
        _errors.Check();
    }

    /// <summary>Runs frames until the condition holds, and returns how many that took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="maxFrames"/>.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 3600, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        return Host.RunUntil(HoldsWithoutErrors, maxFrames, awaited);

        bool HoldsWithoutErrors()
        {
            _errors.Check();
            return condition();
        }
    }

    /// <summary>
    /// Lets things settle, and counts what the next 600 frames allocate between them. A frame that stores something,
    /// as the level's timer does every few seconds, is not at rest and is left out.
    /// </summary>
    public long BytesAllocatedAtRest()
    {
        RunSeconds(10);
        return Enumerable.Range(0, 600).Sum(_ =>
        {
            var (revision, before) = (Preferences.Revision, GC.GetAllocatedBytesForCurrentThread());
            RunFrames();
            return Preferences.Revision == revision ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        });
    }

    /// <summary>Minimises the app, lets the time pass and restores it.</summary>
    public void PauseAndResume(TimeSpan away = default)
    {
        Host.SetPaused(true);
        Clock.Advance(away);
        Host.SetPaused(false);
        RunFrames();
    }

    /// <summary>Ends the app as closing its window does. Only the preferences and files are of use afterwards.</summary>
    public void Quit()
    {
        Host.Quit();
        _errors.Check();
    }

    /// <summary>Quits, lets the time pass and starts again on the same data.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        KillAndRestart(away);
    }

    /// <summary>Starts again without giving the app a chance to save anything more.</summary>
    public void KillAndRestart(TimeSpan away = default)
    {
        _framesOfEarlierStarts = FramesRun;
        Host.Dispose();
        Clock.Advance(away);
        Start();
    }

    /// <summary>Draws the current frame as the window would show it.</summary>
    public void SavePicture(string path, int width = Screen.Width / 2)
    {
        using var capture = new FrameCapture(width, width * Screen.Height / Screen.Width);
        capture.SavePng(Host, path);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        _errors.Check();
    }

    [MemberNotNull(nameof(Host), nameof(Contexts), nameof(StandIns))]
    private void Start()
    {
        var resources = PelmoraApp.CreateResources();
        _options.Content?.Invoke(resources);
        Host = new HeadlessHost(new Platform
        {
            App = PelmoraApp.Identity,
            Resources = resources,
            Preferences = Preferences,
            Device = Device,
            Clock = Clock,
            Http = _options.Http ?? Http,
            UnsafeBorder = _options.UnsafeBorder,
            Shaper = Typefaces.Shared,
        });
        Host.FrameEnded += () => FrameEnded?.Invoke();
        Corvane.Engine.Log.Sink = _errors;

        StandIns = new StandIns(DataFolder);
        PelmoraApp.Boot(StandIns.Services, _options.Games?.Invoke());
        Contexts = Contexts.sharedInstance;
        for (var frame = 0; frame < _options.StartFrames && !Contexts.app.isAppInitialized; frame++) RunFrames();
    }

    // A fetched "config" replaces the shipped one as a whole, so it has to hold every key.
    private void WriteRemoteValues(Dictionary<string, object?> changes)
    {
        var resources = PelmoraApp.CreateResources();
        _options.Content?.Invoke(resources);
        var shipped = FirebaseRemoteConfigService.Parse(resources.Get<TextResource>("RemoteConfig").Text);
        var parameters = JsonSerializer.Serialize(new { config = shipped?.Combine(changes) });
        File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), parameters);
    }
}
