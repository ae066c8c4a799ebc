/*
 * Works out the hinted cell anew when the history, level, hint or tweening changes. Filter lets
 * nothing through until both history and level data exist; Execute then writes the cell that
 * NextMove finds or removes the old one.
 */
namespace Corvane.Levels;

/// <summary>Marks the solution's next button, while the board is at rest and the player has followed the solution exactly.</summary>
public sealed class HintPositionSystem(Contexts contexts) : ReactiveSystem<GameEntity>(
    contexts.game.WhenAddedOrRemoved(GameMatcher.History),
    contexts.game.WhenAddedOrRemoved(GameMatcher.LevelData),
    contexts.game.WhenAddedOrRemoved(GameMatcher.LevelHint),
    contexts.game.WhenAddedOrRemoved(GameMatcher.Tweening))
{
    private readonly GameContext _game = contexts.game;
    private readonly Group<GameEntity> _animating = contexts.game.GetGroup(GameMatcher.Tweening.NoneOf(GameMatcher.Destroyed));

    protected override bool Filter(GameEntity entity) => _game.hasHistory && _game.hasLevelData;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (_game.hasLevelHint && _animating.Count == 0 && NextMove() is { } cell) _game.ReplaceHintPosition(cell);
        else if (_game.hasHintPosition) _game.RemoveHintPosition();
    }

    private Vector3Int? NextMove()
    {
        var moves = _game.history.Value;
        var solution = _game.levelData.LevelData?.HintData ?? [];
        // With a solution of A, B, C, the moves A, B give C. The moves A, C give null, and so does
        // the finished solution.
        return moves.Count < solution.Count && moves.SequenceEqual(solution.Take(moves.Count)) ? solution[moves.Count] : null;
    }
}
