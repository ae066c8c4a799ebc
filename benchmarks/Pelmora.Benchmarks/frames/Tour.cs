using System.Diagnostics;
using Pelmora.Tools;

namespace Pelmora.Benchmarks;

/// <summary>A new player's way through fifty levels, the screens and the idle world, in the window. Only the moves are not drawn.</summary>
internal static class Tour
{
    private const int Levels = 50;
    private const string LongestAllowed = "33 ms";

    public static IEnumerable<Reading> Measure()
    {
        using var window = new GameWindow();
        using var game = new HeadlessGame();
        game.Host.Platform.Resources.MakeAhead();
        var (changes, openings) = (new List<double>(), new List<(string Screen, double Longest)>());

        Longest(() => game.RunSeconds(2));
        Open("settings", () => game.Tap("Settings"));
        Longest(game.PressBack);
        Open("dailies", () => game.Tap("Daily"));
        Longest(game.PressBack);
        Open("board", game.StartPlaying);

        for (var level = 1; level <= Levels; level++)
        {
            game.WinLevel();
            Open($"end of level {level}", () => { }, seconds: 2);
            changes.Add(Longest(game.ContinueToNextBoard));
        }

        Open("skins", () => game.Tap("Skins"));
        for (var page = 2; page <= 4; page++) Open($"skins, page {page}", () => game.Tap($"Tab{page}"));
        Longest(game.PressBack);
        Open("idle world", game.OpenIdleWorld, seconds: 4);
        Open("building cards", () => game.Tap("Build"));

        var slow = openings.OrderByDescending(opening => opening.Longest).Take(3).Select(slow => $"{slow.Longest:F0} ms ({slow.Screen})");
        yield return Reading.Of("Longest frame of a level change", changes, "ms", target: 33);
        yield return new Reading("Longest frames on opening a screen", string.Join(", ", slow), LongestAllowed);
        yield return new Reading(
            $"Peak memory after {Levels} levels and an idle visit", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB", "350 MB");

        double Longest(Action steps) => game.Host.Time(window, steps).Max();

        void Open(string screen, Action steps, float seconds = 1) =>
            openings.Add((screen, Longest(steps + (() => game.RunSeconds(seconds)))));
    }
}
