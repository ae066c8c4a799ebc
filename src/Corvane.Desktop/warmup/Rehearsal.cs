using System.ComponentModel;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Has the graphics driver compile the programs for every way of drawing that play needs, while the game starts. A second run of
/// the app, with a hidden window and a painter of its own, takes each step of the same <see cref="WarmUpPlan"/> once and writes its
/// name after it. The driver keeps what it compiles in its cache on disk, where the game's own context then finds it: the game
/// takes each step only after this has. It is a process and not a thread, because a software driver that draws in two contexts of
/// one process at once can crash.
/// It pays only where the driver draws in software: it starts before the game's window opens, so as to gain that time, and ends
/// as soon as the window's context names a graphics card (<see cref="KeepOnlyForSoftware"/>).
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    internal const string Variable = "CORVANE_REHEARSAL";

    private readonly Process? _process;
    private readonly HashSet<string> _taken = [];
    private volatile bool _isDone;
    private bool _isDisposed;

    public Rehearsal()
        : this(Command)
    {
    }

    /// <param name="command">Starts the process that takes the steps, and writes the name of each on standard output.</param>
    internal Rehearsal(Func<ProcessStartInfo> command)
    {
        try
        {
            var start = command();
            (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
            _process = Process.Start(start) ?? throw new InvalidOperationException("No process was started.");
            _process.OutputDataReceived += (_, line) => Note(line.Data);
            _process.ErrorDataReceived += (_, line) => { if (line.Data is { } error) Log.Info($"The rehearsal says: {error}"); };
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // The game then has the driver compile each way of drawing itself.
            Log.Info($"The ways of drawing are not rehearsed: {fault.Message}");
            _isDone = true;
        }
    }

    /// <summary>Whether this run of the app is the rehearsal of another, and draws nothing but that.</summary>
    public static bool IsThisRun => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary>Whether it has ended, or never started.</summary>
    public bool IsDone => _isDone;

    /// <summary>Whether the driver has compiled the step of that name, or the rehearsal has ended, however it ended.</summary>
    public bool HasTaken(string step)
    {
        if (_isDone) return true;
        lock (_taken) return _taken.Contains(step);
    }

    /// <summary>
    /// Takes every step of the plan once, in a window that is never shown, and writes the name of each step taken on its own line.
    /// The first frame's are left to the game, which takes them before this could.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public static int Perform(AppIdentity app)
    {
        try
        {
            using var window = GlWindow.Open(app);
            using var painter = new FramePainter(window.Gl);
            foreach (var step in painter.WarmUp.Steps.Where(step => step.Phase != WarmUpPhase.FirstFrame))
            {
                step.Take();
                window.Gl.Finish();
                Console.Out.WriteLine(step.Name);
                Console.Out.Flush();
            }

            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// Ends it unless the driver of the context current on this thread draws in software. A graphics card compiles each way of
    /// drawing in a moment, so the game's painter then tries each itself, and the second process would be only a cost.
    /// </summary>
    public void KeepOnlyForSoftware(GL gl)
    {
        if (SoftwareDriver.Draws(gl)) return;

        Log.Info("The ways of drawing are not rehearsed: the driver draws on a graphics card.");
        Dispose();
    }

    /// <summary>Ends it where it stands, if it still runs; again, does nothing.</summary>
    public void Dispose()
    {
        if (_isDisposed) return;
        (_isDisposed, _isDone) = (true, true);
        if (_process is null) return;

        try
        {
            if (!_process.HasExited) _process.Kill();
            _process.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself meanwhile.
        }

        _process.Dispose();
    }

    // The app is run again as it was started: by its own executable, or by the runtime's with the app's assembly.
    private static ProcessStartInfo Command()
    {
        var executable = Environment.ProcessPath ?? throw new InvalidOperationException("The app's executable is unknown.");
        var command = new ProcessStartInfo(executable);
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet") command.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        command.Environment[Variable] = "1";
        return command;
    }

    // The end of its output is the end of the rehearsal, however it ended.
    private void Note(string? step)
    {
        if (step is null) _isDone = true;
        else lock (_taken) _taken.Add(step);
    }
}
