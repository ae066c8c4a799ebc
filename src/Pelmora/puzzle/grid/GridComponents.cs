namespace Pelmora;

/// <summary>Asks for the board of a level file to be built.</summary>
[Game, Unique, Events(Notify.Self)]
public sealed class CreateGridComponent : IComponent { public required string LevelName; }

/// <summary>Asks for the board to be taken away.</summary>
[Game, Unique]
public sealed class ClearGridComponent : IComponent;

/// <summary>The record of the level on the board, and the name of its file.</summary>
[Game, Unique]
public sealed class LevelDataComponent : IComponent { public LevelData? LevelData; public required string LevelKey; }

/// <summary>The box that the camera keeps in view.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class LevelBoundsComponent : IComponent { public Bounds Value; }

/// <summary>The entity goes when its level does.</summary>
[Game]
public sealed class CleanUpWithLevelComponent : IComponent;

/// <summary>The entity belongs to a board that is on its way out, and takes no more part in the game.</summary>
[Game]
public sealed class ClearedComponent : IComponent;

/// <summary>A tile of the ground, wherever there is no hole.</summary>
[Game]
public sealed class FloorComponent : IComponent;

/// <summary>Nothing can be pushed into the entity's cell.</summary>
[Game]
public sealed class BlockerComponent : IComponent;

/// <summary>Stands for a riding block on the cell that it is leaving.</summary>
[Game]
public sealed class ExtendedColliderComponent : IComponent;

/// <summary>Where a block first appears.</summary>
[Game]
public sealed class SpawnPosComponent : IComponent { public Vector3 Value; }

/// <summary>A cell of the playing field.</summary>
[Game, Events(Notify.Self)]
public sealed class CellComponent : IComponent
{
    public int x;
    public int y;
    public int z;

    public Vector3Int pos => new(x, y, z);
}

/// <summary>The cells of the playing field, by column and row.</summary>
[Game, Unique]
public sealed class GridComponent : IComponent { public required GameEntity[,] Value; }
