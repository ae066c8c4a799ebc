using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Tells of the slow pieces of a frame's drawing that are done once: loading a texture, or compiling shaders.</summary>
internal sealed class DeviceWork
{
    /// <summary>What was done, and how long it took.</summary>
    public event Action<string, TimeSpan>? Done;

    /// <summary>How long they have taken together.</summary>
    public TimeSpan Total { get; private set; }

    /// <param name="started">The <see cref="Stopwatch"/> timestamp at which the work began.</param>
    public void Report<T>(T what, long started) where T : notnull
    {
        var time = Stopwatch.GetElapsedTime(started);
        Total += time;
        if (Done is { } done) done($"{what}", time);
    }

    /// <summary>Tells of work that was timed elsewhere.</summary>
    public void Report(string what, TimeSpan time)
    {
        Total += time;
        Done?.Invoke(what, time);
    }
}
