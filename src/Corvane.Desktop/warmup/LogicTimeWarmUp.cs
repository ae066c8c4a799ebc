using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Takes warm-up steps on a thread of its own while the game's logic runs a long step, in which the driver has nothing to do: the
/// step that loads the main menu's scene holds it idle for a tenth of a second and more, enough for every way of drawing that
/// the menu needs. The window's context is this thread's only between <see cref="Lend"/> and <see cref="Reclaim"/>, and a step is
/// begun only once the logic has run for a frame's time, so that a frame of usual length never waits for one.
/// </summary>
internal sealed class LogicTimeWarmUp : IDisposable
{
    /// <summary>How long it waits for the rehearsal to take a step that it may take only after it.</summary>
    private static readonly TimeSpan RehearsalWait = TimeSpan.FromMilliseconds(1);

    private readonly GlWindow _window;
    private readonly Func<bool> _takeStep;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _lent = new(0);
    private readonly SemaphoreSlim _returned = new(0);
    private readonly ManualResetEventSlim _logicEnded = new();
    private TimeSpan _longStep;
    private bool _isLent;
    private volatile bool _hasFailed;
    private volatile bool _isDisposed;

    /// <param name="takeStep">Takes the next step, on this thread, and says whether it did; false while none may be taken.</param>
    public LogicTimeWarmUp(GlWindow window, Func<bool> takeStep)
    {
        (_window, _takeStep) = (window, takeStep);
        _thread = new Thread(Work) { IsBackground = true, Name = "Driver warm-up" };
        _thread.Start();
    }

    /// <summary>Hands the context to this thread, on the thread that holds it, as a step of the logic begins.</summary>
    /// <param name="longStep">How long the logic runs before a step is begun beside it.</param>
    public void Lend(TimeSpan longStep)
    {
        if (_isLent || _hasFailed || _isDisposed) return;
        (_isLent, _longStep) = (true, longStep);
        _logicEnded.Reset();
        _window.LetGoOfContext();
        _lent.Release();
    }

    /// <summary>Takes the context back once the step that this thread is taking has ended; does nothing if it was not lent.</summary>
    public void Reclaim()
    {
        if (!_isLent) return;
        _isLent = false;
        _logicEnded.Set();
        _returned.Wait();
        _window.MakeCurrent();
    }

    public void Dispose()
    {
        Reclaim();
        _isDisposed = true;
        _lent.Release();
        _thread.Join();
        _lent.Dispose();
        _returned.Dispose();
        _logicEnded.Dispose();
    }

    private void Work()
    {
        while (true)
        {
            _lent.Wait();
            if (_isDisposed) return;

            if (!_logicEnded.Wait(_longStep)) TakeSteps();
            _returned.Release();
        }
    }

    private void TakeSteps()
    {
        _window.MakeCurrent();
        try
        {
            while (!_logicEnded.IsSet)
            {
                if (!_takeStep()) _logicEnded.Wait(RehearsalWait);
            }
        }
        catch (Exception fault)
        {
            // It would fail in a frame too, where the frames' own steps then meet it as before.
            Log.Exception(fault);
            _hasFailed = true;
        }
        finally
        {
            _window.LetGoOfContext();
        }
    }
}
