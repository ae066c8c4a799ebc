using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>The real game at a chosen level, and the steps that the tests of the level flow share.</summary>
internal static class LevelFixture
{
    /// <summary>A level that can be lost, takes several moves, shows the bottom bar, and ends in neither chests nor a rating.</summary>
    public const int OrdinaryLevel = 12;

    public const string RecordKey = "Pelmora.Level.Normal.MetaData";
    public const string Optimisation = "Service.UseLevelOptimization";

    public static GameOptions At(int level, params (string Key, object Value)[] remoteValues) =>
        new() { CompletedLevels = level, RemoteValues = remoteValues.ToDictionary(pair => pair.Key, object? (pair) => pair.Value) };

    public static HeadlessGame Playing(GameOptions options)
    {
        var game = new HeadlessGame(options);
        game.StartPlaying();
        return game;
    }

    extension(HeadlessGame game)
    {
        public GameContext State => game.Contexts.game;

        /// <summary>Moves on without playing, and returns the level file that comes.</summary>
        public int Advance()
        {
            LevelService.StartNextLevel();
            game.RunFrames();
            return LevelService.CurrentLevel;
        }

        public void RestartLevel()
        {
            game.Tap("Restart");
            game.RunUntilAtRest();
        }
    }
}
