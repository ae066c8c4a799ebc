namespace Corvane.Idle;

/// <summary>The content and tuning values of the idle world. Durations are in seconds.</summary>
public interface IIdleConfig : IRemoteConfig
{
    /// <summary>The experience that idle level 0 takes; above 0.</summary>
    int ExperienceBase { get; }

    /// <summary>What a later level takes on top, times the square of the level; not negative.</summary>
    int ExperienceIncrease { get; }

    int CollectAllMultiplier { get; }

    /// <summary>The puzzle level, as the player counts, from which the world is offered.</summary>
    int MinLevelForIdleWorld { get; }

    int IdleCooldownInSeconds { get; }

    /// <summary>The number of building models; higher levels go round them again.</summary>
    int MaxBuildingVisuals { get; }

    IdleIslandConfig[] IdleIslands { get; }
    IdleIslandUnlockViewConfig[] IslandUnlockViews { get; }

    /// <summary>The distance from the camera to the point that it looks at (x), and the height (y) and depth (z) of that point.</summary>
    Vector3 CameraOffset { get; }

    /// <summary>By level, from level 1.</summary>
    Material[] BuildingMaterials { get; }

    /// <summary>By area, four to an island.</summary>
    Color[] BuildingColors { get; }

    float BuildingZoomOnFocus { get; }
    float StructureZoomOnLevelUp { get; }

    float IdleBuildingSpawnScaleDuration { get; }
    Curve IdleBuildingSpawnScaleCurve { get; }
    float IslandUnlockAnimationDuration { get; }
    Curve IslandUnlockAnimationYScaleCurve { get; }
    Curve IslandUnlockAnimationXZScaleCurve { get; }

    /// <summary>One breath of a building, in or out.</summary>
    float BuildingAnimationDuration { get; }

    float BuildingAnimationYStartScale { get; }
    float BuildingAnimationYEndScale { get; }
    float BuildingAnimationXZStartScale { get; }
    float BuildingAnimationXZEndScale { get; }
    Curve BuildingAnimationYScaleCurve { get; }
    Curve BuildingAnimationXZScaleCurve { get; }

    AudioClip SfxLevelUp { get; }
    AudioClip SfxBuildStructure { get; }
    AudioClip SfxUpgradeStructure { get; }
    AudioClip SfxCollectArea { get; }
}
