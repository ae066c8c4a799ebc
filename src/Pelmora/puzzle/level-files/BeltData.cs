namespace Pelmora;

/// <summary>One cell of a conveyor belt.</summary>
public sealed class BeltData(Vector3Int position, Direction direction) : LevelObjectData
{
    public Direction Direction { get; set; } = direction;

    public Vector3Int Position { get; set; } = position;
}
