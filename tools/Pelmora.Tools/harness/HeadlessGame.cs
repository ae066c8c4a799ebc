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
    private PreferenceFile? _preferenceFile;
    private FileLog? _fileLog;

    public HeadlessGame(GameOptions? options = null)
    {
        _options = options ?? new GameOptions();
        _errors = new ErrorWatch(_options.ExpectedErrors);
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("pelmora-").FullName;
        Preferences = _options.Preferences ?? new PreferenceStore();
        Device = new FakeDevice { Country = _options.Country, Language = _options.Language, DataFolder = DataFolder };

        if (_options.CompletedLevels > 0) StoreProgress(_options.CompletedLevels);
        if (_options.IsOnDisk && Preferences.Keys.Count > 0) WritePreferences();
        foreach (var (name, text) in _options.Files) File.WriteAllText(Path.Combine(DataFolder, name), text);
        if (_options.DebugOptions) File.WriteAllText(Path.Combine(DataFolder, DebugPanelSwitch.SwitchFile), "");
        if (_options.RemoteValues.Count > 0) WriteRemoteValues(_options.RemoteValues);
        if (_options.StartTime is { } time) Clock.UtcNow = time;
        Start();
    }

    public HeadlessHost Host { get; private set; }
    public Contexts Contexts { get; private set; }
    public StandIns StandIns { get; private set; }

    // These outlive a restart, as they would on a real machine. On disk, the preferences are read again at each start.
    public PreferenceStore Preferences { get; private set; }
    public FakeDevice Device { get; }
    public FakeHttpClient Http { get; } = new();
    public SteppedClock Clock { get; } = new();
    public string DataFolder { get; }
    public MemoryLog Log => _errors.Log;

    /// <summary>The lines that the log could not write to its file, when it is on disk.</summary>
    public StringWriter StandardError { get; } = new();
    public long FramesRun => _framesOfEarlierStarts + Host.FramesRun;

    /// <summary>After every frame of every start, when the desktop would save the preferences.</summary>
    public event Action? FrameEnded;

    /// <summary>From now on, errors that hold this text are only logged.</summary>
    public void ExpectError(string part) => _errors.Expect(part);

    public void RunFrames(int count = 1)
    {
        Host.RunFrames(count);
        Save();
        _errors.Check();
    }

    public void RunSeconds(float seconds)
    {
        Host.RunSeconds(seconds);
        Save();
        _errors.Check();
    }

    /// <summary>Runs frames until the condition holds, and returns how many that took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="maxFrames"/>.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 3600, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        return Host.RunUntil(HoldsWithoutErrors, maxFrames, awaited);

        bool HoldsWithoutErrors()
        {
            Save();
            _errors.Check();
            return condition();
        }
    }

    /// <summary>
    /// Lets things settle, and counts what the next 600 frames allocate between them. A frame that stores something,
    /// as the level's timer does every few seconds, is not at rest and is left out. Only the frame itself is counted:
    /// the checks that this harness makes between frames are not the game's.
    /// </summary>
    /// <param name="settleSeconds">How long things are left to settle first: shorter, to count what ends in the first seconds too.</param>
    public long BytesAllocatedAtRest(float settleSeconds = 10)
    {
        RunSeconds(settleSeconds);
        return Enumerable.Range(0, 600).Sum(_ =>
        {
            var (revision, before) = (Preferences.Revision, GC.GetAllocatedBytesForCurrentThread());
            Host.RunFrames();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Save();
            _errors.Check();
            return Preferences.Revision == revision ? allocated : 0;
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
        _preferenceFile?.Flush();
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
        _fileLog?.Dispose();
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
        _errors.Next = null;
        _fileLog?.Dispose();
        if (_options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        _errors.Check();
    }

    [MemberNotNull(nameof(Host), nameof(Contexts), nameof(StandIns))]
    private void Start()
    {
        // The host sets a sink of its own, but the preferences are read before there is one.
        Corvane.Engine.Log.Sink = _errors;
        if (_options.IsOnDisk)
        {
            _fileLog = new FileLog(Path.Combine(DataFolder, "log.txt"), fallback: StandardError);
            _errors.Next = _fileLog;
            _preferenceFile = new PreferenceFile(Path.Combine(DataFolder, "preferences.json"));
            Preferences = _preferenceFile.Store;
        }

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

    /// <summary>
    /// What the desktop does between frames, but at once, so that a test knows how many attempts a failing disk has seen.
    /// </summary>
    private void Save() => _preferenceFile?.Flush();

    private void WritePreferences()
    {
        using var file = File.Create(Path.Combine(DataFolder, "preferences.json"));
        Preferences.WriteJson(file);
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
