/*
 * Holds the tuning values as init-only data, set while the object is being created.
 * InitializeGameSystem loads it and registers it as the config, and the systems then read it
 * through IPelmoraConfig. Materials, clips and the button layer are required, whereas a number
 * left out stays zero and a list or array left out is empty.
 */
namespace Pelmora;

/// <summary>The content of "Pelmora Config".</summary>
public sealed class ScriptablePelmoraConfig : SearchableDataAsset, IPelmoraConfig
{
    public Vector3 CameraBoundsOffset { get; init; }
    public float MinZoom { get; init; }
    public DailyGoalEntry[] DailyGoals { get; init; } = [];
    public DailyGoalMapping[] DailyGoalMappings { get; init; } = [];

    public float BoxPushedDuration { get; init; }
    public float BoxDropDuration { get; init; }
    public float TransitionDuration { get; init; }
    public float TransitionDistanceX { get; init; }
    public float RealTimeColliderThreshold { get; init; }
    public float BeltMoveDuration { get; init; }
    public float InputInterval { get; init; }
    public Vector3 dispenserSpawnSize { get; init; }

    public required Material pushableMat { get; init; }
    public required Material pushableTrailMat { get; init; }
    public required Material holeEdgeParticelMat { get; init; }
    public required Material boxFillFxMat { get; init; }
    public required Material boxFillHalfFxMat { get; init; }
    public required Material pusherMat { get; init; }
    public required Material pusherExtMat { get; init; }
    public required Material buttonMat { get; init; }
    public required Material beltMat { get; init; }
    public Material[] HintLightMaterials { get; init; } = [];
    public Material[] FlootMaterials { get; init; } = [];

    public required AudioClip BoxBeingPushed { get; init; }
    public required AudioClip ButtonDown { get; init; }
    public required AudioClip ButtonUp { get; init; }
    public required AudioClip boxFillSfx { get; init; }
    public required AudioClip BoxSpawnSfx { get; init; }
    public float PitchMin { get; init; }
    public float PitchMax { get; init; }

    /// <summary>
    /// This list and the next belong together entry by entry, so a colour added here needs its
    /// partner at the same place there.
    /// </summary>
    public List<Color> moskeldColor { get; init; } = [];
    public List<Color> moskeldComplementaryColor { get; init; } = [];
    /// <summary>
    /// X counts the columns and Z the rows. CreateGridSystem lays one ground entity for each pair,
    /// so (5, 2, 6) gives 30 of them, and a size left at zero gives none.
    /// </summary>
    public Vector3Int gridSize { get; init; }
    public required string ButtonLayer { get; init; }
    public int LevelCount { get; init; }
}
