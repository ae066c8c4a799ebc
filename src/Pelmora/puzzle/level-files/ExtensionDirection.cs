namespace Pelmora;

/// <summary>Converts between directions and steps on the grid.</summary>
public static class ExtensionDirection
{
    /// <summary>The unit step, or no step for a value that is none of the four directions.</summary>
    public static Vector3Int ToV3Int(this Direction direction) => direction switch
    {
        Direction.North => new Vector3Int(0, 0, 1),
        Direction.East => new Vector3Int(1, 0, 0),
        Direction.South => new Vector3Int(0, 0, -1),
        Direction.West => new Vector3Int(-1, 0, 0),
        _ => Vector3Int.Zero,
    };

    public static Vector3 ToV3(this Direction direction) => direction.ToV3Int();

    /// <summary>The direction of a unit step; north for any other vector.</summary>
    public static Direction ToDirection(this Vector3Int step) => (step.X, step.Y, step.Z) switch
    {
        (1, 0, 0) => Direction.East,
        (0, 0, -1) => Direction.South,
        (-1, 0, 0) => Direction.West,
        _ => Direction.North,
    };

    public static bool IsOutOfBound(this Vector3Int cell) => cell.IsOutOfBound(Contexts.sharedInstance.config.pelmora.gridSize);

    public static bool IsOutOfBound(this Vector3Int cell, Vector3Int gridSize) =>
        cell.X < 0 || cell.Y < 0 || cell.Z < 0 || cell.X >= gridSize.X || cell.Y >= gridSize.Y || cell.Z >= gridSize.Z;
}
