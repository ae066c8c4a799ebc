/*
 * Reacts to a released button by deciding, arm by arm, between a push and a squash. CanPush walks
 * an arm's row and leaves the cells to move in _effectedCells, which ExecutePusher then reads, so
 * the two must run back to back for the same arm. Blocks only receive their step here;
 * PushingSystem changes their cells. The directions gathered on the way go to the button's
 * animation at the end.
 */
namespace Pelmora;

/// <summary>Fires the arms of the released button: each moves its row, or squashes its front block when that cannot move.</summary>
public sealed class TriggerPusherSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.TriggeredButton))
{
    private readonly GameContext _game = contexts.game;
    private readonly Board _board = new(contexts.game);
    private readonly HashSet<Vector3Int> _effectedCells = [];

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        // The release was a frame ago, and the level may have changed since.
        if (_game.triggeredButton.Button is not { isButton: true, isCleared: false } button) return;

        HashSet<Direction> pushed = [], blocked = [];
        var hasMoved = false;
        foreach (var pusher in PushersOf(button.creationIndex))
        {
            var direction = StepOf(pusher).ToDirection();
            // The second test is not redundant. For two arms A and B that point east, the group
            // check walks A, then B; walking A again makes its row the last one walked before
            // ExecutePusher.
            if (SameDirectionCanPush(pusher) && CanPush(pusher))
            {
                hasMoved |= ExecutePusher(pusher);
                pushed.Add(direction);
                DailyGoalUpdate();
            }
            else
            {
                blocked.Add(direction);
                SquashPosition(pusher.position3Int, direction);
            }
        }

        // An arm that can push but has no cells to move still reaches out and counts as a push,
        // yet a tap with only such arms is not recorded.
        if (hasMoved) _game.RecordMove(button);
        button.ReplacePusherAnimation(pushed, blocked);
    }

    private static Vector3Int StepOf(GameEntity pusher) => pusher.pusher.PusherData.Direction;

    private IEnumerable<GameEntity> PushersOf(int buttonId) => _game.GetEntitiesWithButtonId(buttonId).Where(part => part.hasPusher);

    /// <summary>The arms of one button that point the same way push all together or not at all.</summary>
    private bool SameDirectionCanPush(GameEntity pusher) =>
        PushersOf(pusher.buttonId.Value).Where(other => StepOf(other) == StepOf(pusher)).All(CanPush);

    private bool CanPush(GameEntity pusher) => _board.TryWalkRow(pusher.position3Int.Value, StepOf(pusher), _effectedCells);

    private bool ExecutePusher(GameEntity pusher)
    {
        var arm = pusher.pusher.PusherData;
        foreach (var block in _board.Pushables)
        {
            if (_effectedCells.Contains(block.position3Int.Value)) block.SetMoving(arm.Direction, MovementAnimation.Pushed, arm.Length);
        }

        return _effectedCells.Count > 0;
    }

    private void SquashPosition(Position3Int position3Int, Direction direction)
    {
        var step = direction.ToV3Int();
        foreach (var block in _board.Pushables)
        {
            // Only the block next to the arm is squashed, and it gets an animation but no step.
            if (block.IsAt(position3Int.Value + step)) block.ReplaceMovementAnimation(step, MovementAnimation.Squash);
        }
    }

    /// <summary>
    /// Runs once per pushing arm, not per tap: three arms that push add 3.
    /// </summary>
    private void DailyGoalUpdate() => _game.ReplaceDailyGoal_pushedCount(_game.dailyGoal_pushedCount.Value + 1);
}
