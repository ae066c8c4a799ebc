using System.ComponentModel;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Has the graphics driver compile the programs for every way of drawing that play needs, while the game starts. A second run of
/// the app, with a hidden window and a painter of its own, draws each way once and says so after each. The driver keeps what it
/// compiles in its cache on disk, where the game's own context then finds it: the game's painter tries each way only after this
/// has. It is a process and not a thread, because a software driver that draws in two contexts of one process at once can crash.
/// It pays only where the driver draws in software: it starts before the game's window opens, so as to gain that time, and ends
/// as soon as the window's context names a graphics card (<see cref="KeepOnlyForSoftware"/>).
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    internal const string Variable = "CORVANE_REHEARSAL";

    private readonly Process? _process;
    private int _stepsDone;
    private bool _isDisposed;

    public Rehearsal()
    {
        try
        {
            _process = Process.Start(Command()) ?? throw new InvalidOperationException("No process was started.");
            _process.OutputDataReceived += (_, line) => Volatile.Write(ref _stepsDone, StepsIn(line.Data));
            _process.ErrorDataReceived += (_, line) => { if (line.Data is { } error) Log.Info($"The rehearsal says: {error}"); };
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // The game then has the driver compile each way of drawing itself.
            Log.Info($"The ways of drawing are not rehearsed: {fault.Message}");
            _stepsDone = int.MaxValue;
        }
    }

    /// <summary>Whether this run of the app is the rehearsal of another, and draws nothing but that.</summary>
    public static bool IsThisRun => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary>How many of the painter's <see cref="FramePainter.WarmUpSteps"/> the driver has compiled; all, once it is done.</summary>
    public int StepsDone => Volatile.Read(ref _stepsDone);

    /// <summary>Whether it has ended, or never started.</summary>
    public bool IsDone => StepsDone == int.MaxValue;

    /// <summary>
    /// Draws every way once, in a window that is never shown, and writes the number of each step done on its own line. The first
    /// frame's ways are left to the game, which draws them before this could.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public static int Perform(AppIdentity app)
    {
        try
        {
            using var window = GlWindow.Open(app);
            using var painter = new FramePainter(window.Gl);
            for (var step = FramePainter.FirstFrameSteps; step < painter.WarmUpSteps.Count; step++)
            {
                painter.WarmUpSteps[step]();
                window.Gl.Finish();
                Console.Out.WriteLine(step + 1);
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
        Volatile.Write(ref _stepsDone, int.MaxValue);
    }

    /// <summary>Ends it where it stands, if it still runs; again, does nothing.</summary>
    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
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
        var command = new ProcessStartInfo(executable) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet") command.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        command.Environment[Variable] = "1";
        return command;
    }

    // The end of its output is the end of the rehearsal, however it ended.
    private int StepsIn(string? line) => line is null ? int.MaxValue : int.TryParse(line, out var steps) ? steps : StepsDone;
}
