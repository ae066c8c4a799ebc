namespace Corvane.Levels;

/// <summary>Lets the highest level follow the level being played, and tells analytics.</summary>
public sealed class HighestLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CurrentLevel))
{
    /// <summary>
    /// The highest level once a level is reached. It never falls: neither an early file from the shuffle nor a link to a level
    /// that the player has passed undoes the player's progress.
    /// </summary>
    public static int After(int level, int completedLevels)
    {
        var lowest = Math.Max(LevelService.HighestLevel, Math.Min(completedLevels, LevelService.LevelCount - 1));
        return level < lowest ? lowest : Math.Min(level, LevelService.LevelCount - 1);
    }

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var highest = After(LevelService.CurrentLevel, LevelService.CompletedLevels);
        contexts.game.ReplaceHighestLevel(highest);
        OutsideServices.Instance.Firebase.Analytics.SetUserProperty("highest_level", (highest + 1).AsText());
    }
}
