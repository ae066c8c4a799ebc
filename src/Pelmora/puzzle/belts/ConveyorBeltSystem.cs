/*
 * Each frame, looks for resting blocks on belts and moves each one by a cell with the row ahead,
 * if the board's walk along that row succeeds. CanMove hands the shared set _effectedCells to the
 * walk and MoveMovable then reads it, so the two must run back to back. A block on a belt leaves a
 * collider entity in the cell it quits, cleared by a timer or at the belt's end.
 */
namespace Pelmora;

/// <summary>Sets every block that stands still on a belt moving, with the straight row in front of it.</summary>
public sealed class ConveyorBeltSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Board _board = new(contexts.game);
    private readonly HashSet<Vector3Int> _effectedCells = [];

    /// <summary>
    /// Leaves out the colliders made below, which are pushable too and would otherwise be carried
    /// as blocks.
    /// </summary>
    private readonly Group<GameEntity> _movables = contexts.game.GetGroup(
        GameMatcher.Pushable.NoneOf(GameMatcher.ExtendedCollider, GameMatcher.Consumed, GameMatcher.Cleared));

    public void Execute()
    {
        foreach (var belt in _board.Belts)
        {
            foreach (var block in _movables)
            {
                if (!block.isTweening && block.IsAt(belt.position3Int.Value)) MoveMovable(belt);
            }
        }
    }

    private bool CanMove(GameEntity belt) =>
        _board.TryWalkRow(belt.position3Int.Value, belt.conveyorBelt.Direction.ToV3Int(), _effectedCells);

    private void MoveMovable(GameEntity belt)
    {
        if (!CanMove(belt)) return;

        // Makes sure that the block on the belt moves too, whether or not the walk has listed its
        // cell.
        _effectedCells.Add(belt.position3Int.Value);
        var step = belt.conveyorBelt.Direction.ToV3Int();
        foreach (var block in _movables)
        {
            var cell = block.position3Int.Value;
            if (!_effectedCells.Contains(cell)) continue;

            if (_board.IsOnBelt(cell)) CreateExtCollider(block);
            // Where the belt ends the cell is not held: this marks the collider just made for
            // removal.
            if (!_board.IsOnBelt(cell + step)) ClearExtCollider(block.creationIndex);
            block.ReplaceCreationId(block.creationIndex);
            block.SetMoving(step, MovementAnimation.OnBelt);
        }
    }

    /// <summary>Keeps the cell that the block is leaving occupied for as long as it is seen to be leaving it.</summary>
    private void CreateExtCollider(GameEntity block)
    {
        var blockId = block.creationIndex;
        var collider = contexts.game.CreateEntity();
        collider.isPushable = true;
        collider.isPooled = true;
        collider.isExtendedCollider = true;
        collider.AddPosition3Int(block.position3Int.Value);
        collider.AddParentId(blockId);
        collider.AddLevelEntity(contexts.game.currentLevel.Value);

        Tween.Delay(contexts.config.pelmora.BeltMoveDuration, () => ClearExtCollider(blockId));
    }

    private void ClearExtCollider(int blockId)
    {
        foreach (var collider in contexts.game.GetEntitiesWithParentId(blockId)) collider.isDestroyed = true;
    }
}
