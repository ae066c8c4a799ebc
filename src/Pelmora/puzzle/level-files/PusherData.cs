namespace Pelmora;

/// <summary>One arm of a pusher button.</summary>
public sealed class PusherData(Vector3Int position, Vector3Int direction) : LevelObjectData
{
    /// <summary>How many cells a push moves each block.</summary>
    public int Length { get; set; } = 1;

    public Vector3Int Direction { get; set; } = direction;

    /// <summary>The button's own cell, or the second cell of a two-cell button.</summary>
    public Vector3Int Position { get; set; } = position;
}
