namespace Pelmora;

/// <summary>One outlet of a dispenser button.</summary>
public sealed class DispenserData(Vector3Int position, Vector3Int direction) : LevelObjectData
{
    public Vector3Int Direction { get; set; } = direction;

    public Vector3Int Position { get; set; } = position;
}
