using System.Diagnostics;
using Pelmora.Tools;

namespace Pelmora.Benchmarks;

/// <summary>A new player's way through fifty levels, the screens and the idle world, in the window. Only the moves are not drawn.</summary>
internal static class Tour
{
    private const int Levels = 50;

    /// <summary>How many frames on each screen, once it has settled, are looked at for what they allocate.</summary>
    private const int FramesAtRest = 120;

    /// <summary>How many of the tour's slowest frames are listed, each with its screen and cause, on the error stream.</summary>
    private const int SlowestListed = 12;

    /// <summary>The painter's words for the work that a frame does once in a while, beside a screen at rest.</summary>
    private static readonly string[] WorkNotAtRest = ["loading ", "doing work ahead", "giving freed memory back"];

    public static IEnumerable<Reading> Measure()
    {
        using var window = new GameWindow();
        using var game = new HeadlessGame();
        var (changes, longest) = (new List<double>(), new List<(string Screen, FrameTime Longest)>());
        var allocations = new List<(string Screen, long Bytes)>();
        var frames = new List<(string Screen, int Frame, FrameTime Time)>();

        // The first frame is the launch's, which is measured on its own.
        game.Host.Time(window, () => game.RunFrames());
        Open("main menu", () => game.RunSeconds(2));
        Open("settings", () => game.Tap("Settings"));
        Longest(game.PressBack, "back from the settings");
        Open("dailies", () => game.Tap("Daily"));
        Longest(game.PressBack, "back from the dailies");
        Open("board", game.StartPlaying);

        for (var level = 1; level <= Levels; level++)
        {
            game.WinLevel();
            Open($"end of level {level}", () => { }, seconds: 2, atRest: false);
            changes.Add(Longest(game.ContinueToNextBoard, $"board {level + 1}").Milliseconds);
        }

        Open("skins", () => game.Tap("Skins"));
        for (var page = 2; page <= 4; page++) Open($"skins, page {page}", () => game.Tap($"Tab{page}"));
        Longest(game.PressBack, "back from the skins");
        Open("idle world", game.OpenIdleWorld, seconds: 4);
        Open("building cards", () => game.Tap("Build"));

        var slowest = longest.MaxBy(opening => opening.Longest.Milliseconds);
        var slow = longest.OrderByDescending(opening => opening.Longest.Milliseconds).Take(4)
            .Select(opening => $"{opening.Longest.Milliseconds:F0} ms ({opening.Screen}, {opening.Longest.Cause})");
        var dearest = allocations.MaxBy(allocation => allocation.Bytes);
        foreach (var (screen, frame, time) in frames.OrderByDescending(frame => frame.Time.Milliseconds).Take(SlowestListed))
            Console.Error.WriteLine($"{time.Milliseconds,6:F1} ms  {screen}, frame {frame}: {time.Cause}");

        yield return Reading.Of("Longest frame of a level change", changes, "ms", Yardstick.Frame, 5);
        yield return new Reading("Longest frame of the tour, first openings included", slowest.Longest.Milliseconds, "ms", Yardstick.Frame, 5,
            $"{slowest.Screen}, {slowest.Longest.Cause}; then {string.Join("; ", slow.Skip(1))}");
        yield return new Reading($"Peak memory after {Levels} levels and an idle visit",
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB", Yardstick.PeakMemory, 1.7);
        yield return new Reading("Allocation in a frame at rest, drawn, on every screen", dearest.Bytes, "bytes", Note: $"most on {dearest.Screen}");

        FrameTime Longest(Action steps, string screen)
        {
            var times = game.Host.TimeWithCauses(window, steps);
            frames.AddRange(times.Select((time, at) => (screen, at + 1, time)));
            var frame = times.MaxBy(frame => frame.Milliseconds);
            longest.Add((screen, frame));
            return frame;
        }

        void Open(string screen, Action steps, float seconds = 1, bool atRest = true)
        {
            Longest(steps + (() => game.RunSeconds(seconds)), screen);
            if (atRest) allocations.Add((screen, BytesAtRest()));
        }

        // A frame that stores something, as the level's timer does every few seconds, that loads a picture or makes the objects
        // which a screen still to come will show, or that gives freed memory back, is not at rest and is left out: telling this
        // window of such work allocates its words.
        long BytesAtRest()
        {
            var (most, hasLoaded) = (0L, false);
            game.Host.FrameEnded += Show;
            window.Work += NoteLoad;
            for (var frame = 0; frame < FramesAtRest; frame++)
            {
                var (revision, before) = (game.Preferences.Revision, GC.GetAllocatedBytesForCurrentThread());
                hasLoaded = false;
                game.RunFrames();
                if (game.Preferences.Revision == revision && !hasLoaded)
                    most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            window.Work -= NoteLoad;
            game.Host.FrameEnded -= Show;
            return most;

            void NoteLoad(string what, TimeSpan time)
            {
                foreach (var work in WorkNotAtRest) hasLoaded |= what.StartsWith(work, StringComparison.Ordinal);
            }
        }

        void Show() => window.Show(game.Host);
    }
}
