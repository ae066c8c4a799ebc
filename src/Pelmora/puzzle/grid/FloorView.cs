namespace Pelmora;

/// <summary>A tile of the board's floor.</summary>
public sealed class FloorView : LevelObjectView;
