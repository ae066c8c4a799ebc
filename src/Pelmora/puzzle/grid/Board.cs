namespace Pelmora;

/// <summary>
/// What stands where, for the rules. A board holds a few dozen things, so a question about a cell scans a group:
/// there is no second record of positions to keep in step.
/// </summary>
public sealed class Board(GameContext game)
{
    private readonly Group<GameEntity> _blockers = game.GetGroup(GameMatcher.Blocker.NoneOf(GameMatcher.Destroyed));

    /// <summary>Blocks that no hole has swallowed, and the colliders that riding blocks leave behind them.</summary>
    public Group<GameEntity> Pushables { get; } = game.GetGroup(GameMatcher.Pushable.NoneOf(GameMatcher.Consumed, GameMatcher.Cleared));

    public Group<GameEntity> Belts { get; } = game.InPlay(GameMatcher.ConveyorBelt);

    public bool IsBlock(Vector3Int cell) => _blockers.AnyAt(cell);
    public bool IsPushable(Vector3Int cell) => Pushables.AnyAt(cell);
    public bool IsEmpty(Vector3Int cell) => !IsBlock(cell) && !IsPushable(cell);
    public bool IsOnBelt(Vector3Int cell) => Belts.AnyAt(cell);

    /// <summary>
    /// Gathers the occupied cells beyond <paramref name="from"/> up to the first gap, and says whether that row can move.
    /// Beyond the edge of the grid there is always room.
    /// </summary>
    public bool TryWalkRow(Vector3Int from, Vector3Int step, HashSet<Vector3Int> row)
    {
        row.Clear();
        if (step == Vector3Int.Zero) return false;

        for (var cell = from; !cell.IsOutOfBound();)
        {
            cell += step;
            if (IsEmpty(cell)) break;
            if (IsBlock(cell)) return false;
            row.Add(cell);
        }

        return true;
    }
}
