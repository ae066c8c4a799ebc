namespace Corvane.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// Something that plays over time. It starts by itself with the next tween step, on scaled time, and is killed when it
/// completes. Any tween may be killed, completed or started from any callback; one that throws is logged and killed.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private double _elapsed;
    private long _cycle;
    private bool _isKilled;

    private protected Tween() => Host.Current.Tweens.Add(this);

    /// <summary>The length of one cycle, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Neither killed nor completed, and its owner is not destroyed.</summary>
    public bool IsActive => !_isKilled && Owner is not { IsDestroyed: true } && (Holder?.IsActive ?? true);

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The time played so far, over all cycles and without the delay.</summary>
    public float Elapsed => (float)Math.Max(0, _elapsed - StartDelay);

    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal SceneObject? Owner { get; set; }
    internal Sequence? Holder { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal double TotalTime => StartDelay + (Loops == Endless ? double.PositiveInfinity : (double)Duration * Loops);

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public void Kill()
    {
        if (_isKilled) return;

        _isKilled = true;
        Host.Current.Tweens.Remove(this);
        if (Owner is not { IsDestroyed: true }) Guard.Raise(Killed);
    }

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end, and plays on.</summary>
    /// <param name="withInnerCallbacks">Whether a sequence also runs the callbacks that it jumps over.</param>
    public void Complete(bool withInnerCallbacks = false)
    {
        if (IsActive && Loops != Endless) Play(TotalTime, withInnerCallbacks);
    }

    /// <summary>Shows the state at a time after the delay and goes on from there, without the callbacks between.</summary>
    public void Seek(float time)
    {
        if (IsActive) MoveTo(StartDelay + Math.Max(0, time), notify: false);
    }

    internal void Advance(FrameTimer timer)
    {
        if (!IsActive) Kill();
        else if (!IsPaused) Play(_elapsed + (IsUnscaled ? timer.UnscaledDelta : timer.Delta), notify: true);
    }

    /// <summary>Shows the state at a time since the tween was made, passing through the end of every cycle on the way.</summary>
    internal void MoveTo(double time, bool notify)
    {
        _elapsed = Math.Min(time, TotalTime);
        if (_elapsed < StartDelay) return;

        if (Started is { } started)
        {
            Started = null;
            started();
        }

        var isAtEnd = _elapsed >= TotalTime;
        var played = _elapsed - StartDelay;
        var cycle = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(played / Duration) : 0;
        while (_cycle < cycle && IsActive)
        {
            ShowInCycle(Duration, notify);
            _cycle++;
            if (LoopMode == LoopMode.Restart) Rewind();
        }

        if (!IsActive) return;
        _cycle = cycle;
        ShowInCycle(isAtEnd ? Duration : (float)(played - cycle * (double)Duration), notify);
        if (IsActive) Updated?.Invoke();
    }

    /// <summary>Puts back the state from before the tween began.</summary>
    internal void Reset()
    {
        (_elapsed, _cycle) = (0, 0);
        if (IsActive) Rewind();
    }

    private protected abstract void Show(float time, bool notify);
    private protected abstract void Rewind();

    private void ShowInCycle(float time, bool notify) =>
        Show(LoopMode == LoopMode.Yoyo && _cycle % 2 == 1 ? Duration - time : time, notify);

    private void Play(double time, bool notify)
    {
        try
        {
            MoveTo(time, notify);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (!IsActive || _elapsed < TotalTime) return;

        // Dead before its completion callback runs, so that the callback may kill or complete it without harm.
        _isKilled = true;
        Host.Current.Tweens.Remove(this);
        Guard.Raise(Completed);
        Guard.Raise(Killed);
    }
}
