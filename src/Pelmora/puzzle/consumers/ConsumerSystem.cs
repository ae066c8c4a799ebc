/*
 * Setting the CheckConsumer flag runs one pass over holes and blocks. Each match lowers the hole's
 * amount, marks the block and raises the level's count.
 */
namespace Pelmora;

/// <summary>Lets every hole that is not full swallow the block above it, then asks for the verdict.</summary>
public sealed class ConsumerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CheckConsumer))
{
    private readonly GameContext _game = contexts.game;
    private readonly Group<GameEntity> _holes = contexts.game.InPlay(GameMatcher.Consumer);
    private readonly Group<GameEntity> _blocks =
        contexts.game.GetGroup(GameMatcher.Consumable.NoneOf(GameMatcher.Consumed, GameMatcher.Cleared));

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        // Cleared first, so that setting the flag again counts as a new event.
        _game.isCheckConsumer = false;

        foreach (var hole in _holes)
        {
            foreach (var block in _blocks)
            {
                // The amount is read again for each block, as Swallow lowers it.
                if (hole.consumer.Amount > 0 && block.IsAt(hole.position3Int.Value + Vector3Int.Up)) Swallow(hole, block);
            }
        }

        _game.isCheckLevelComplete = true;
    }

    private void Swallow(GameEntity hole, GameEntity block)
    {
        // What is left is also the drop height: a hole for 3 sends its blocks 2, 1 and then 0
        // deep.
        var left = hole.consumer.Amount - 1;
        hole.ReplaceConsumer(left);
        block.isConsumed = true;
        block.isSinking = true;
        block.ReplaceStartConsuming(left);
        DailyGoalUpdate();
    }

    private void DailyGoalUpdate() => _game.ReplaceDailyGoal_consumedCount(_game.dailyGoal_consumedCount.Value + 1);
}
