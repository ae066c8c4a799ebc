namespace Pelmora.Tools;

/// <summary>How a board stands when its hints have been played. Blocks are [x, z]; holes are in the order of the file.</summary>
public sealed record ReplayResult(string Verdict, int[][] Blocks, int[] Holes);

/// <summary>Plays level files in the real game, with the pointer.</summary>
public static class LevelReplay
{
    /// <summary>The first level without tutorial fingers.</summary>
    private const int HostLevel = 3;

    /// <summary>Starts a game whose board is the given level file, and runs it until that board takes taps.</summary>
    public static HeadlessGame Start(string json, float frameRate = 60, params string[] expectedErrors)
    {
        var game = new HeadlessGame(new GameOptions
        {
            CompletedLevels = HostLevel,
            Content = catalog => catalog.Add(LevelFile.NameOf(HostLevel), () => new TextResource(json)),
            ExpectedErrors = expectedErrors,
        });
        game.Host.FrameTime = 1 / frameRate;
        game.StartPlaying();
        return game;
    }

    /// <exception cref="InvalidDataException">The text is no level that can be played, or a hint points at no button.</exception>
    /// <exception cref="TimeoutException">The board never comes to rest.</exception>
    public static ReplayResult Run(string json, float frameRate = 60)
    {
        var level = LevelFile.ParseToPlay(json, BoardRecords.GridSize);
        using var headless = Start(json, frameRate);
        var game = headless.Contexts.game;

        headless.Play(level.HintData.Select(hint => ButtonOn(level, hint)));
        headless.RunSeconds(headless.Contexts.config.pelmora.BoxDropDuration + 0.1f);

        var holes = game.InPlay(GameMatcher.Consumer);
        return new ReplayResult(
            game.isLevelComplete ? "won" : game.isLevelFailed ? "lost" : "playing",
            [.. game.InPlay(GameMatcher.Consumable).Where(block => !block.isConsumed).Select(block => XAndZ(block.position3Int.Value))],
            [.. level.ConsumerData.Select(data => holes.Single(hole => hole.IsAt(data.Position)).consumer.Amount)]);
    }

    private static Vector3Int ButtonOn(LevelData level, Vector3Int cell) =>
        level.ButtonData
            .Where(button => button.GetButtonType() != ButtonType.None)
            .FirstOrDefault(button => button.Position == cell || button.Pushers.Exists(pusher => pusher.Position == cell))?.Position
        ?? throw new InvalidDataException($"The hint {cell} points at no button.");

    private static int[] XAndZ(Vector3Int cell) => [cell.X, cell.Z];
}
