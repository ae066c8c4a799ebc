using System.Diagnostics;

namespace Pelmora.Benchmarks;

/// <summary>Times the frames that a script runs, leaving out the script's own work between them.</summary>
internal static class FrameWatch
{
    /// <summary>The milliseconds of each frame that the steps run.</summary>
    /// <param name="window">Shows each frame, as a part of it.</param>
    /// <param name="counts">Is asked after each frame whether it is one of those wanted.</param>
    public static List<double> Time(this HeadlessHost host, GameWindow? window, Action steps, Func<bool>? counts = null)
    {
        var (times, watch) = (new List<double>(), new Stopwatch());
        host.FrameStarting += watch.Restart;
        host.FrameEnded += End;
        steps();
        host.FrameStarting -= watch.Restart;
        host.FrameEnded -= End;
        return times;

        void End()
        {
            window?.Show(host);
            watch.Stop();
            if (counts?.Invoke() ?? true) times.Add(watch.Elapsed.TotalMilliseconds);
        }
    }
}
