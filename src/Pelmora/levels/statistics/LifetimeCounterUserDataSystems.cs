/*
 * Ties four lifetime counters to storage, one system for each. Each gives its base class a storage
 * key and the event of its component being set, while Value reads and replaces the number in that
 * component. A changed key would no longer find the count saved under the old one.
 */
namespace Corvane.Levels;

/// <summary>Stores how many levels have been lost.</summary>
public sealed class TotalLevelsFailedUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count("Game.Level.TotalFailed"), contexts.game.WhenAdded(GameMatcher.TotalLevelsFailed))
{
    protected override int Value { get => contexts.game.totalLevelsFailed.Value; set => contexts.game.ReplaceTotalLevelsFailed(value); }
}

/// <summary>Stores how many hints have been taken.</summary>
public sealed class TotalLevelHintsUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count("Game.Level.TotalHints"), contexts.game.WhenAdded(GameMatcher.TotalLevelHints))
{
    /// <summary>
    /// LevelHintsSystem reads the old total before raising it, so a number must be in place before
    /// the first hint.
    /// </summary>
    protected override int Value { get => contexts.game.totalLevelHints.Value; set => contexts.game.ReplaceTotalLevelHints(value); }
}

/// <summary>Stores how many levels have been skipped.</summary>
public sealed class TotalLevelSkipsUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count("Game.Level.TotalSkips"), contexts.game.WhenAdded(GameMatcher.TotalLevelSkips))
{
    protected override int Value { get => contexts.game.totalLevelSkips.Value; set => contexts.game.ReplaceTotalLevelSkips(value); }
}

/// <summary>Stores how often a level has been restarted.</summary>
public sealed class TotalLevelRetriesUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count("Game.Level.TotalRetries"), contexts.game.WhenAdded(GameMatcher.TotalLevelRetries))
{
    /// <summary>
    /// Replace also works while the component is missing, but the getter needs it to be there.
    /// </summary>
    protected override int Value { get => contexts.game.totalLevelRetries.Value; set => contexts.game.ReplaceTotalLevelRetries(value); }
}
