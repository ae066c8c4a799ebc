/*
 * Runs when start requests are added and raises the session and lifetime counts by one if the
 * attempt's record says retry; requests handled together count once.
 */
namespace Corvane.Levels;

/// <summary>Counts the starts that the restart button asked for.</summary>
public sealed class LevelRetriesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.StartLevel))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        // Attempt reads the record, so its presence is tested first.
        if (!game.hasCurrentLevelMetaData || !game.Attempt.IsRetry) return;

        game.ReplaceLevelRetriesPerSession(game.levelRetriesPerSession.Value + 1);
        game.ReplaceTotalLevelRetries(game.totalLevelRetries.Value.OneMore());
    }
}
