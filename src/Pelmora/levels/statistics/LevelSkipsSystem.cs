/*
 * Runs when a level is marked complete and raises the session and lifetime counts by one if the
 * attempt's record says it was skipped.
 */
namespace Corvane.Levels;

/// <summary>Counts the wins that were skips.</summary>
public sealed class LevelSkipsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelComplete))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        // Attempt reads the record, so its presence is tested first.
        if (!game.hasCurrentLevelMetaData || !game.Attempt.Skipped) return;

        game.ReplaceLevelsSkipsPerSession(game.levelsSkipsPerSession.Value + 1);
        game.ReplaceTotalLevelSkips(game.totalLevelSkips.Value.OneMore());
    }
}
