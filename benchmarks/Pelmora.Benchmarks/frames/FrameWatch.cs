using System.Diagnostics;
using System.Runtime;

namespace Pelmora.Benchmarks;

/// <summary>A frame's time, and what took most of it.</summary>
internal readonly record struct FrameTime(double Milliseconds, string Cause);

/// <summary>Times the frames that a script runs, leaving out the script's own work between them.</summary>
internal static class FrameWatch
{
    /// <summary>The milliseconds of each frame that the steps run.</summary>
    /// <param name="window">Shows each frame, as a part of it.</param>
    /// <param name="counts">Is asked after each frame whether it is one of those wanted.</param>
    public static List<double> Time(this HeadlessHost host, GameWindow? window, Action steps, Func<bool>? counts = null) =>
        host.TimeWithCauses(window, steps, counts).ConvertAll(frame => frame.Milliseconds);

    /// <summary>As <see cref="Time"/>, with the largest piece of each frame: the game's logic, compiling its code, collecting
    /// garbage, a piece of the device's work that is done once, the rest of the drawing, or the driver's finishing it.</summary>
    public static List<FrameTime> TimeWithCauses(this HeadlessHost host, GameWindow? window, Action steps, Func<bool>? counts = null)
    {
        var frames = new List<FrameTime>();
        var work = new List<(string What, TimeSpan Time)>();
        var (start, logicEnd) = (default(Mark), default(Mark));
        host.FrameStarting += Start;
        host.FrameEnded += End;
        if (window is not null) window.Work += Note;
        steps();
        host.FrameStarting -= Start;
        host.FrameEnded -= End;
        if (window is not null) window.Work -= Note;
        return frames;

        void Start()
        {
            work.Clear();
            start = Mark.Now();
            window?.LendDuringLogic(host);
        }

        void Note(string what, TimeSpan time) => work.Add((what, time));

        void End()
        {
            logicEnd = Mark.Now();
            var (drawn, finished) = window?.Show(host) ?? (logicEnd.Time, logicEnd.Time);
            var drawEnd = Mark.Now() with { Time = drawn };
            var milliseconds = Stopwatch.GetElapsedTime(start.Time, finished).TotalMilliseconds;
            if (counts?.Invoke() ?? true)
                frames.Add(new FrameTime(milliseconds, CauseOf(start, logicEnd, drawEnd, finished, work, window?.LastFrame ?? default)));
        }
    }

    private static string CauseOf(
        Mark start, Mark logicEnd, Mark drawEnd, long finished, List<(string What, TimeSpan Time)> work,
        (TimeSpan World, TimeSpan Canvases) drawing)
    {
        var (jit, collecting) = (drawEnd.Jit - start.Jit, drawEnd.Pauses - start.Pauses);
        List<(string What, TimeSpan Time)> pieces =
        [
            .. work,
            ($"compiling {drawEnd.Methods - start.Methods} methods", jit),
            ("collecting garbage", collecting),
            ("the game's logic", Between(start, logicEnd)),
            ("drawing the world", drawing.World),
            ("painting the canvases", drawing.Canvases),
            ("the driver finishing the frame", Stopwatch.GetElapsedTime(drawEnd.Time, finished)),
        ];
        var (what, time) = pieces.MaxBy(piece => piece.Time);
        return $"{what}: {time.TotalMilliseconds:F0} ms";

        // Compiling and collecting are counted on their own, whichever piece they fell in.
        static TimeSpan Between(Mark from, Mark to) =>
            Stopwatch.GetElapsedTime(from.Time, to.Time) - (to.Jit - from.Jit) - (to.Pauses - from.Pauses);
    }

    private readonly record struct Mark(long Time, TimeSpan Jit, long Methods, TimeSpan Pauses)
    {
        public static Mark Now() => new(
            Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true),
            JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration());
    }
}
