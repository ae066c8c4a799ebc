using System.Reflection;

namespace Corvane.Desktop;

/// <summary>What an app brings to the desktop.</summary>
public sealed record DesktopOptions(AppIdentity App, ResourceCatalog Resources)
{
    /// <summary>The name of the sprite that stands for the window.</summary>
    public string? IconSprite { get; init; }

    /// <summary>The assembly of the app's tuning files, whose reading is worked out on another core while the window opens.</summary>
    public Assembly? Tuning { get; init; }
}

/// <summary>Runs an app in a window, on the player's data, until it is closed.</summary>
public static class DesktopApp
{
    private const int IconSize = 128;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <param name="start">Puts the app's first objects into the new host.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(DesktopOptions options, Action<Host> start)
    {
        DriverMemory.KeepLow();
        if (Rehearsal.IsThisRun) return Rehearsal.Perform(options.App);
        if (StartupProfile.RecordingFolder is { } folder) return StartupProfile.Record(folder, options, start);

        try
        {
            using var data = new PlayerData(PlayerData.FolderOf(options.App));
            Log.Sink = new FileLog(data.LogPath);
            if (data.LockDamage is { } damage) Log.Warning(damage);

            // The game can still be played from a disk that takes no files, but the log there cannot tell of it.
            if (data.SavingFault is { } fault) PlayerNotice.Warning(options.App, $"Progress may not be saved: {fault}");
            StartupProfile.Play(data.Folder);
            Log.Info($"{options.App.ProductName} {options.App.Version} starts.");
            Play(options, data, start);
            return 0;
        }
        catch (StartupException fault)
        {
            return Fail(options.App, $"{options.App.ProductName} cannot start. {fault.Message}");
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return Fail(options.App, $"{options.App.ProductName} has stopped. {fault.Message}");
        }
    }

    private static void Play(DesktopOptions options, PlayerData data, Action<Host> start)
    {
        if (options.Tuning is { } tuning) ResourceJson.Prepare(tuning);

        // Drawing the icon loads the SVG library, which is slow and which the first frame needs too. It loads while the window opens.
        var iconSprite = options.IconSprite is null ? null : options.Resources.Get<Sprite>(options.IconSprite);
        var icon = Task.Run(() => iconSprite is null ? null : Rasteriser.Rasterise(iconSprite, IconSize, IconSize));

        // It compiles on other cores while this run opens its window and starts the game.
        using var rehearsal = new Rehearsal();
        using var quitRequest = new QuitRequest();
        using var window = GlWindow.Open(options.App);
        rehearsal.KeepOnlyForSoftware(window.Gl);
        using var painting = new PainterAside(window, rehearsal);
        using var preferences = new PreferenceFile(data.PreferencesPath);
        using var device = new DesktopDevice(data.Folder);
        using var http = new NetworkHttpClient(RequestTimeout);
        using var host = new Host(new Platform
        {
            App = options.App,
            Resources = options.Resources,
            Clock = new SystemClock(),
            Preferences = preferences.Store,
            Device = device,
            Http = http,
            Shaper = Typefaces.Shared,
        });
        using var loop = new MainLoop(host, window, painting, rehearsal, preferences, quitRequest);

        start(host);
        if (icon.Result is { } picture) window.SetIcon(picture);
        loop.Run();
    }

    private static int Fail(AppIdentity app, string line)
    {
        Log.Error(line);
        PlayerNotice.Error(app, line);
        return 1;
    }
}
