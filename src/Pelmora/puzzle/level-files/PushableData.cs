namespace Pelmora;

/// <summary>A block that is on the board when the level starts.</summary>
public sealed class PushableData(Vector3Int position) : LevelObjectData
{
    public Vector3Int Position { get; set; } = position;
}
