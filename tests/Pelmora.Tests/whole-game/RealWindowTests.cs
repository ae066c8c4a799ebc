using Corvane.Testing;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RealWindowTests
{
    private const int Levels = 2;
    private const string CompletedLevels = $"Pelmora.{CompletedLevelsUserDataSystem.Name}";
    private const string Coins = "Game.Currency";
    private const string DayOne = "Pelmora DailyReward.StreakBonusClaimed0";
    private const string CurrentLevel = "Game.Level.Current";

    [LinuxFact]
    public void TheFirstLevelsAreWonWithTheMouseAndKillsTakeNoneOfThemBack()
    {
        var clicksOfLevels = Rehearse();
        var random = new RandomService(seed: 1);
        using var dataHome = new ScratchFolder();

        for (var level = 0; level < Levels; level++)
        {
            // The first run of each level is killed at a random click, the second just as the win has reached the disk.
            foreach (var mostClicks in new[] { random.Int(10, 40), int.MaxValue })
            {
                using var app = new WindowedApp("Pelmora.Desktop.dll", PelmoraApp.Identity.ProductName, dataHome.Root)
                {
                    IsError = LoggingSystem.IsError,
                };
                Assert.InRange(app.Saved.GetInt(CompletedLevels), level, Levels);
                if (level > 0) app.Resize(random.Int(400, 900), random.Int(600, 1000));

                // These levels cannot be lost, so a click that comes too early is simply made again in the next round.
                var (points, clicks) = (clicksOfLevels[level], 0);
                Eventually.True(() =>
                {
                    app.Click(points[clicks++ % points.Length]);
                    return clicks == mostClicks || app.Saved.GetInt(CompletedLevels) > level;
                });
                Assert.Empty(app.LoggedErrors);
            }
        }

        Assert.Empty(Directory.GetFiles(dataHome.Root, "*.damaged-*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Kills the game a moment after a win, a Continue and a daily gift, and reads the disk: whatever reached it holds both what
    /// the player did and its coins, or neither.
    /// </summary>
    [LinuxFact]
    public void AKillJustAfterAnActionStoresAllOfItOrNone()
    {
        var (clicks, levelCoins) = RehearseTheActions();
        Func<PreferenceStore, bool> isWon = saved => saved.GetInt(CompletedLevels) > 0;
        var win = ((Vector2[])[.. clicks.Play, .. clicks.Win], isWon);
        foreach (var delay in (double[])[0, 0.15, 0.3])
        {
            var won = KillAfter(delay, win);
            Assert.Equal((1, levelCoins), (won.GetInt(CompletedLevels), won.GetInt(Coins)));

            var continued = KillAfter(delay, win, ([clicks.Continue], saved => saved.GetInt(CurrentLevel) > 0));
            Assert.Equal((1, levelCoins), (continued.GetInt(CompletedLevels), continued.GetInt(Coins)));

            var claimed = KillAfter(delay, ([clicks.Daily, clicks.Day1], saved => saved.GetInt(Coins) > 0 || saved.GetInt(DayOne) > 0));
            Assert.Equal((1, 25), (claimed.GetInt(DayOne), claimed.GetInt(Coins)));
        }
    }

    /// <summary>
    /// Starts the game afresh and takes each step in turn, by making its clicks over and over until the disk shows that it is done.
    /// Then, the delay after that, kills the game.
    /// </summary>
    /// <returns>What had reached the disk.</returns>
    private static PreferenceStore KillAfter(double delay, params (Vector2[] Clicks, Func<PreferenceStore, bool> Done)[] steps)
    {
        using var dataHome = new ScratchFolder();
        var app = new WindowedApp("Pelmora.Desktop.dll", PelmoraApp.Identity.ProductName, dataHome.Root);
        using (app)
        {
            foreach (var (points, done) in steps)
            {
                // A click that comes before the screen is ready, such as one on a popup that is still coming in, is made again.
                var clicks = 0;
                Eventually.True(() =>
                {
                    app.Click(points[clicks++ % points.Length]);
                    return clicks >= points.Length && done(app.Saved);
                });
            }

            Thread.Sleep(TimeSpan.FromSeconds(delay));
        }

        Assert.Empty(app.LoggedErrors);
        return app.Saved;
    }

    /// <summary>Finds out without a window where the clicks of each level go.</summary>
    private static Vector2[][] Rehearse()
    {
        using var game = new HeadlessGame();
        var play = Where(game, "Play");
        game.StartPlaying();
        return [.. Enumerable.Range(0, Levels).Select(_ => WinALevel())];

        Vector2[] WinALevel()
        {
            var solution = game.Solution.Select(game.PointOn).ToArray();
            game.WinLevel();
            var next = Where(game, "Continue");
            game.ContinueToNextBoard();
            return [play, .. solution, next];
        }
    }

    /// <summary>Finds out without a window where the clicks of the first level and of the first gift go, and what the level pays.</summary>
    private static (ActionClicks Clicks, int LevelCoins) RehearseTheActions()
    {
        using var game = new HeadlessGame();
        var (daily, play) = (Where(game, "Daily"), Where(game, "Play"));
        game.Tap("Daily");
        var day1 = Where(game, "Day 1");
        game.PressBack();
        game.RunSeconds(1);

        game.StartPlaying();
        var win = game.Solution.Select(game.PointOn).ToArray();
        game.WinLevel();
        return (new ActionClicks([play], win, Where(game, "Continue"), daily, day1), game.Contexts.game.levelEndCurrency.Value);
    }

    private static Vector2 Where(HeadlessGame game, string name)
    {
        game.RunUntil(() => game.CanTap(name));
        return game.Host.PointOn(Scenes.AllObjects.First(node => node.Name == name && node.IsActiveInHierarchy));
    }

    private sealed record ActionClicks(Vector2[] Play, Vector2[] Win, Vector2 Continue, Vector2 Daily, Vector2 Day1);
}
