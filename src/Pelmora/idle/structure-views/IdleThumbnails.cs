namespace Corvane.Idle;

// Marks for the parts of a stage on which card pictures are taken. They hold data and do nothing.

public sealed class IdleThumbnailBackground : Behaviour
{
    public Color Color { get; init; }
}

public sealed class IdleThumbnailBuilding : Behaviour
{
    public int AreaIndex { get; init; }
    public required IdleBuildingAssetView Renderer { get; init; }
}

public sealed class IdleThumbnailCamera : Behaviour;

public sealed class IdleThumbnailGenerator : Behaviour;

public sealed class IdleThumbnailIsland : Behaviour;
