namespace Pelmora;

/// <summary>A record of a level file that stands on a cell: x is the column, z the row, y the layer (0 the ground, 1 above it).</summary>
public interface LevelObjectData
{
    Vector3Int Position { get; set; }
}
