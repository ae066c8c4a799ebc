/*
 * Answers a StartRound request by resetting the score and raising the flag that makes the filter
 * turn down later requests.
 */
namespace Corvane.Levels;

/// <summary>Starts the run's one round, at a score of 0.</summary>
public sealed class StartRoundSystem(Contexts contexts)
    : ReactiveSystem<GameStateEntity>(contexts.gameState.WhenAdded(GameStateMatcher.StartRound))
{
    protected override bool Filter(GameStateEntity entity) => entity.isStartRound && !contexts.gameState.isRoundStarted;

    protected override void Execute(ReadOnlySpan<GameStateEntity> entities)
    {
        // Set before the flag, so a score exists once the round counts as started.
        contexts.gameState.ReplaceScore(0);
        contexts.gameState.isRoundStarted = true;
    }
}
