namespace Pelmora;

/// <summary>Pushes a new block out of every outlet of the released button whose row can make room for it.</summary>
public sealed class TriggerDispenserSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.TriggeredDispensers))
{
    private readonly Board _board = new(contexts.game);
    private readonly Group<GameEntity> _swallowed = contexts.game.InPlay(GameMatcher.Consumed);
    private readonly HashSet<Vector3Int> _effectedCells = [];

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var button = contexts.game.triggeredDispensers.Button;
        var hasDispensed = false;
        foreach (var outlet in contexts.game.GetEntitiesWithButtonId(button.creationIndex))
        {
            if (!outlet.hasDispenser) continue;

            if (CanDispense(outlet))
            {
                ExecuteDispenser(outlet);
                QuickSkinPushableOnConsumer(outlet);
                hasDispensed = true;
            }
            else
            {
                Log.Info("Cannot dispense");
            }
        }

        if (hasDispensed) contexts.game.RecordMove(button);
    }

    private bool CanDispense(GameEntity outlet) =>
        _board.TryWalkRow(outlet.position3Int.Value, outlet.dispenser.Dispenser.Direction, _effectedCells);

    private void ExecuteDispenser(GameEntity outlet)
    {
        var step = outlet.dispenser.Dispenser.Direction;
        EntityBuilder.CreateBox(outlet.position3Int.Value).SetMoving(step, MovementAnimation.Dispense);

        foreach (var block in _board.Pushables)
        {
            if (_effectedCells.Contains(block.position3Int.Value)) block.SetMoving(step, MovementAnimation.Pushed);
        }
    }

    /// <summary>A block that sinks in front of the outlet stops growing, at full size, before the next one lands on it.</summary>
    private void QuickSkinPushableOnConsumer(GameEntity outlet)
    {
        var hole = outlet.position3Int.Value + outlet.dispenser.Dispenser.Direction + Vector3Int.Down;
        foreach (var block in _swallowed)
        {
            if (block.IsAt(hole)) block.isKillAnimation = true;
        }
    }
}
