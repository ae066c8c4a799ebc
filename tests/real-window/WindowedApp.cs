using Corvane.Desktop;
using SkiaSharp;

namespace Corvane.Testing;

/// <summary>
/// A real program in a real window on a display of its own, worked from outside as a player would. Places are given as points
/// of the app's <see cref="Screen"/>. Nothing waits for the app to react: use <see cref="Eventually"/>.
/// </summary>
public sealed class WindowedApp : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly string _dataFolder;
    private readonly string _window;

    /// <param name="productName">The window's title, and the name of the app's folder in <paramref name="dataHome"/>.</param>
    public WindowedApp(string program, string productName, string dataHome, params (string Name, string Value)[] variables)
    {
        _dataFolder = Path.Combine(dataHome, productName);
        Program = new RunningProgram(program, dataHome, [], [("DISPLAY", _display.Name), .. variables]);
        try
        {
            _window = FindWindow(productName);
            _display.Xdotool("windowmove", _window, 0, 0, "windowfocus", _window);
            Resize(Screen.Width / 2, Screen.Height / 2);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public RunningProgram Program { get; }
    public Vector2Int Size { get; private set; }

    /// <summary>What has reached the disk so far.</summary>
    public PreferenceStore Saved => new PreferenceFile(Path.Combine(_dataFolder, "preferences.json")).Store;

    /// <summary>Tells the app's errors from its other lines; by default only the engine's own are errors.</summary>
    public Func<LogSeverity, string, bool> IsError { get; init; } = (severity, _) => severity == LogSeverity.Error;

    public string[] LoggedErrors => ErrorsIn(Path.Combine(_dataFolder, "log.txt"), IsError);

    /// <summary>The lines of a log file that begin an error, by the rule given.</summary>
    public static string[] ErrorsIn(string logFile, Func<LogSeverity, string, bool> isError) =>
        [.. File.ReadLines(logFile).Where(line => FileLog.Read(line) is { } entry && isError(entry.Severity, entry.Message))];

    public void Resize(int width, int height)
    {
        Size = new Vector2Int(width, height);
        _display.Xdotool("windowsize", _window, width, height);
    }

    /// <summary>Unmaps the window, which is all that a window manager does to minimise it.</summary>
    public void Minimise() => _display.Xdotool("windowunmap", "--sync", _window);

    public void Restore() => _display.Xdotool("windowmap", "--sync", _window, "windowmove", _window, 0, 0, "windowfocus", _window);

    /// <param name="button">1 is the primary button and 3 the secondary; 4 and 5 turn the wheel up and down.</param>
    public void Click(Vector2 screenPoint, int times = 1, int button = 1)
    {
        var pixel = ToWindow(screenPoint);
        _display.Xdotool("mousemove", pixel.X, pixel.Y, "click", "--repeat", times, "--delay", 1, button);
    }

    /// <summary>Presses keys by their X names, such as "Escape" or "ctrl+v".</summary>
    public void Press(params string[] keys) => _display.Xdotool(["key", .. keys]);

    public void Type(string text) => _display.Xdotool("type", text);

    public SKBitmap Capture() => _display.Capture(Size);

    public SKColor ColorAt(Vector2 screenPoint)
    {
        using var picture = Capture();
        var pixel = ToWindow(screenPoint);
        return picture.GetPixel(pixel.X, pixel.Y);
    }

    public void Dispose()
    {
        Program.Dispose();
        _display.Dispose();
    }

    private string FindWindow(string title)
    {
        var window = "";
        Eventually.True(() => Program.HasExited || (window = _display.Xdotool("search", "--onlyvisible", "--name", $"^{title}$")) != "");
        return window != "" ? window : throw new InvalidOperationException($"{title} has ended without a window: {Program.WaitForExit()}");
    }

    private Vector2Int ToWindow(Vector2 screenPoint)
    {
        var letterbox = new Letterbox(Size);
        var point = letterbox.Viewport.Min + screenPoint * letterbox.Scale;
        return new Vector2Int((int)point.X, (int)(Size.Y - point.Y));
    }
}
