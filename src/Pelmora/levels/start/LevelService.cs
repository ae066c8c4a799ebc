namespace Corvane.Levels;

/// <summary>The player's way through the levels.</summary>
public static class LevelService
{
    /// <summary>Also the sequential number, counted from 0, of the level to play.</summary>
    public static int CompletedLevels => Game.completedLevels.Value;

    private static GameContext Game => Contexts.sharedInstance.game;
}
