using Corvane.Testing;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RealWindowTests
{
    private const int Levels = 2;
    private const string CompletedLevels = $"Pelmora.{CompletedLevelsUserDataSystem.Name}";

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

    /// <summary>Finds out without a window where the clicks of each level go.</summary>
    private static Vector2[][] Rehearse()
    {
        using var game = new HeadlessGame();
        var play = Where("Play");
        game.StartPlaying();
        return [.. Enumerable.Range(0, Levels).Select(_ => WinALevel())];

        Vector2[] WinALevel()
        {
            var solution = game.Solution.Select(game.PointOn).ToArray();
            game.WinLevel();
            var next = Where("Continue");
            game.ContinueToNextBoard();
            return [play, .. solution, next];
        }

        Vector2 Where(string name)
        {
            game.RunUntil(() => game.CanTap(name));
            return game.Host.PointOn(Scenes.AllObjects.First(node => node.Name == name && node.IsActiveInHierarchy));
        }
    }
}
