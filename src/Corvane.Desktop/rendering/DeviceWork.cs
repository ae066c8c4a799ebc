using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Tells of the slow pieces of a frame's drawing that are done once: loading a texture, or compiling shaders.</summary>
internal sealed class DeviceWork
{
    private readonly List<(string What, TimeSpan Time)> _held = [];
    private bool _isHolding;

    /// <summary>What was done, and how long it took.</summary>
    public event Action<string, TimeSpan>? Done;

    /// <summary>How long they have taken together.</summary>
    public TimeSpan Total { get; private set; }

    /// <param name="started">The <see cref="Stopwatch"/> timestamp at which the work began.</param>
    public void Report<T>(T what, long started) where T : notnull
    {
        var time = Stopwatch.GetElapsedTime(started);
        if (_isHolding) _held.Add(($"{what}", time));
        else Tell(what, time);
    }

    /// <summary>
    /// Keeps what is reported from here on until <see cref="Release"/>: while another thread draws, so that what it did is told of on
    /// the thread that listens.
    /// </summary>
    public void Hold() => _isHolding = true;

    /// <summary>Tells of what was held, in order, and of what comes later as it comes.</summary>
    public void Release()
    {
        _isHolding = false;
        foreach (var (what, time) in _held) Tell(what, time);
        _held.Clear();
    }

    private void Tell<T>(T what, TimeSpan time) where T : notnull
    {
        Total += time;
        if (Done is { } done) done($"{what}", time);
    }
}
