namespace Corvane.Engine;

/// <summary>
/// Steps on the main thread with waits between them, written as an iterator. An exception is logged and ends the routine.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly LiveList<Routine>? _ownersRoutines;
    private Wait _wait;
    private long _waitingSince;
    private bool _isInStep;

    private Routine(IEnumerable<Wait> steps, LiveList<Routine>? ownersRoutines)
    {
        _steps = steps.GetEnumerator();
        _ownersRoutines = ownersRoutines;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine up to its first wait. It belongs to no object and may last the whole run.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Start(steps, null, mayRun: true);

    /// <summary>Ends the routine where it waits and runs its finally blocks.</summary>
    public void Stop()
    {
        if (!IsRunning) return;

        IsRunning = false;
        Host.Current.Routines.Remove(this);
        _ownersRoutines?.Remove(this);
        if (!_isInStep) Guard.Run(_steps, static steps => steps.Dispose());
    }

    internal static Routine Start(IEnumerable<Wait> steps, LiveList<Routine>? ownersRoutines, bool mayRun)
    {
        var routine = new Routine(steps, ownersRoutines) { IsRunning = mayRun };
        if (!mayRun) return routine;

        Host.Current.Routines.Add(routine);
        ownersRoutines?.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void ResumeWhenDue()
    {
        if (!_wait.IsForEndOfFrame && Time.FrameCount > _waitingSince) Resume();
    }

    internal void ResumeAtEndOfFrame()
    {
        if (_wait.IsForEndOfFrame) Resume();
    }

    private void Resume()
    {
        var goesOn = false;
        _isInStep = true;
        try
        {
            if (!_wait.IsOver) return;
            goesOn = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            _isInStep = false;
        }

        if (!IsRunning) Guard.Run(_steps, static steps => steps.Dispose());
        else if (!goesOn) Stop();
        else (_wait, _waitingSince) = (_steps.Current, Time.FrameCount);
    }
}
