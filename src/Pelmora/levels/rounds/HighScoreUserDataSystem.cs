/*
 * Saves the highScore component under a key belonging to the game, and puts a loaded value back by
 * replacing that component.
 */
namespace Corvane.Levels;

/// <summary>Stores the active game's high score.</summary>
public sealed class HighScoreUserDataSystem(Contexts contexts) : UserDataSystem<GameStateEntity, int>(
    Stored.Count(contexts.GameKey("HighScore")), contexts.gameState.WhenAdded(GameStateMatcher.HighScore))
{
    protected override int Value { get => contexts.gameState.highScore.Value; set => contexts.gameState.ReplaceHighScore(value); }
}
