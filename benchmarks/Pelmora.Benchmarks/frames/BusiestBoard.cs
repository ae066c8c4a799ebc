using Pelmora.Tools;

namespace Pelmora.Benchmarks;

/// <summary>The level with the most objects on its board.</summary>
internal static class BusiestBoard
{
    private static readonly Lazy<int> Level = new(Find);

    public static HeadlessGame Open()
    {
        var game = new HeadlessGame(new GameOptions { CompletedLevels = Level.Value });
        game.StartPlaying();
        return game;
    }

    /// <summary>Plays all of the solution but its winning tap, from a fresh board, and times the frames in which blocks move.</summary>
    public static List<double> TimeMoves(this HeadlessGame game, GameWindow? window)
    {
        LevelService.StartCurrentLevel();
        game.RunUntilAtRest();
        var moving = game.Contexts.game.GetGroup(GameMatcher.Tweening);
        return game.Host.Time(window, () => game.Play(game.Solution.SkipLast(1)), counts: () => moving.Count > 0);
    }

    private static int Find()
    {
        using var game = new HeadlessGame();
        game.StartPlaying();
        return Enumerable.Range(0, LevelService.LevelCount).MaxBy(level =>
        {
            LevelService.StartLevel(level);
            game.RunUntilAtRest();
            return game.All<MeshRenderer>().Count();
        });
    }
}
