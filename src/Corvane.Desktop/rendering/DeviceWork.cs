using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Tells of the slow pieces of a frame's drawing that are done once: loading a texture, or compiling shaders.</summary>
internal sealed class DeviceWork
{
    /// <summary>What was done, and how long it took.</summary>
    public event Action<string, TimeSpan>? Done;

    /// <param name="started">The <see cref="Stopwatch"/> timestamp at which the work began.</param>
    public void Report<T>(T what, long started) where T : notnull
    {
        if (Done is { } done) done($"{what}", Stopwatch.GetElapsedTime(started));
    }
}
