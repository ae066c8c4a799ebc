namespace Corvane.Levels;

/// <summary>Counts a hint whenever one becomes active, also one that comes back from storage.</summary>
public sealed class LevelHintsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelHint))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        game.ReplaceLevelsHintsPerSession(game.levelsHintsPerSession.Value + 1);
        game.ReplaceTotalLevelHints(game.totalLevelHints.Value.OneMore());
    }
}
