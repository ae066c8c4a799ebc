namespace Pelmora;

/// <summary>The puzzle's tuning values. Durations are in seconds.</summary>
public interface IPelmoraConfig
{
    Vector3 CameraBoundsOffset { get; }

    /// <summary>The nearest that the camera comes to a board.</summary>
    float MinZoom { get; }

    DailyGoalEntry[] DailyGoals { get; }
    DailyGoalMapping[] DailyGoalMappings { get; }

    float BoxPushedDuration { get; }
    float BoxDropDuration { get; }

    /// <summary>How long a level takes to slide in or out, and the camera to follow.</summary>
    float TransitionDuration { get; }

    float TransitionDistanceX { get; }
    float RealTimeColliderThreshold { get; }
    float BeltMoveDuration { get; }

    /// <summary>How long the pointer is ignored after each release.</summary>
    float InputInterval { get; }

    /// <summary>The scale at which a dispensed block appears.</summary>
    Vector3 dispenserSpawnSize { get; }

    Material pushableMat { get; }
    Material pushableTrailMat { get; }
    Material holeEdgeParticelMat { get; }
    Material boxFillFxMat { get; }
    Material boxFillHalfFxMat { get; }
    Material pusherMat { get; }
    Material pusherExtMat { get; }
    Material buttonMat { get; }
    Material beltMat { get; }
    Material[] HintLightMaterials { get; }

    /// <summary>The floor's materials, which take the background skin's texture.</summary>
    Material[] FlootMaterials { get; }

    AudioClip BoxBeingPushed { get; }

    /// <summary>Played when a button is let go.</summary>
    AudioClip ButtonDown { get; }

    /// <summary>Played when a button is pressed.</summary>
    AudioClip ButtonUp { get; }

    AudioClip boxFillSfx { get; }
    AudioClip BoxSpawnSfx { get; }
    float PitchMin { get; }
    float PitchMax { get; }

    /// <summary>The block colours through which the default skin changes.</summary>
    List<Color> moskeldColor { get; }

    /// <summary>The pusher colour that goes with each of those.</summary>
    List<Color> moskeldComplementaryColor { get; }

    /// <summary>The playing field in columns, layers and rows.</summary>
    Vector3Int gridSize { get; }

    /// <summary>The name of the layer on which taps look for buttons.</summary>
    string ButtonLayer { get; }

    int LevelCount { get; }
}
