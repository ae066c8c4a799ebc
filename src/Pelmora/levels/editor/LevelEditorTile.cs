namespace Corvane.Levels;

/// <summary>The cell that a tile of the editor stands for.</summary>
public sealed class LevelEditorTile : Behaviour
{
    public Vector3Int Pos { get; set; }
}
