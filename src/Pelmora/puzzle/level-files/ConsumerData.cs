namespace Pelmora;

/// <summary>A hole in the ground layer.</summary>
public sealed class ConsumerData(Vector3Int position, int amount) : LevelObjectData
{
    /// <summary>How many blocks the hole takes.</summary>
    public int Amount { get; set; } = amount;

    public Vector3Int Position { get; set; } = position;
}
