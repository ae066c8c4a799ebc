using System.Diagnostics;

namespace Corvane.Testing;

/// <summary>A .NET program in a process of its own, which sees nothing of the user's display, sound, locale, folder or data.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly string[] UsersVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "LANG", "LC_ALL", "LC_MESSAGES"];

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly Task<string> _output;

    /// <param name="program">An assembly or an executable: a path, or the name of a file beside the tests.</param>
    /// <param name="dataHome">The folder in which the program makes its data folder.</param>
    public RunningProgram(string program, string dataHome, string[]? arguments = null, params (string Name, string Value)[] variables)
    {
        var path = Path.Combine(System.AppContext.BaseDirectory, program);
        var command = Path.GetExtension(path) == ".dll"
            ? new ProcessStartInfo("dotnet", [path, .. arguments ?? []])
            : new ProcessStartInfo(path, arguments ?? []);
        command.WorkingDirectory = Path.GetTempPath();
        foreach (var name in UsersVariables) command.Environment.Remove(name);
        command.Environment["XDG_DATA_HOME"] = dataHome;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables) command.Environment[name] = value;
        command.RedirectStandardError = true;
        command.RedirectStandardOutput = true;

        _process = Process.Start(command)!;
        _errors = _process.StandardError.ReadToEndAsync();
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>What it wrote to its standard output, once it has ended.</summary>
    public string Output => _output.Result;

    public (int Code, string Errors) WaitForExit()
    {
        Eventually.True(() => HasExited);
        return (_process.ExitCode, _errors.Result.Trim());
    }

    /// <summary>Sends SIGTERM, and waits for the end.</summary>
    public (int Code, string Errors) Terminate()
    {
        AskToEnd(_process);
        return WaitForExit();
    }

    /// <summary>Kills the program where it stands.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    internal static void AskToEnd(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}
