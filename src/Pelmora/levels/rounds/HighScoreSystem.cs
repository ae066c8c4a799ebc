namespace Corvane.Levels;

/// <summary>Raises the high score to any score that beats it.</summary>
public sealed class HighScoreSystem(Contexts contexts)
    : ReactiveSystem<GameStateEntity>(contexts.gameState.WhenAdded(GameStateMatcher.Score))
{
    protected override void Execute(ReadOnlySpan<GameStateEntity> entities)
    {
        var state = contexts.gameState;
        if (state.highScore.Value < state.score.Value) state.ReplaceHighScore(state.score.Value);
    }
}
