namespace Corvane.Levels;

/// <summary>Ends a hint when the player moves on from the level for which it was bought.</summary>
public sealed class RemoveLevelHintSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CompletedLevels))
{
    public static void RemoveHintOfOtherLevel(GameContext game)
    {
        if (game.hasLevelHint && game.levelHint.Value != game.completedLevels.Value) game.RemoveLevelHint();
    }

    protected override void Execute(ReadOnlySpan<GameEntity> entities) => RemoveHintOfOtherLevel(contexts.game);
}
