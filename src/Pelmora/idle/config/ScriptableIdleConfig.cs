/*
 * Holds values that the idle code reads through IIdleConfig; MinLevelForIdleWorld is also bound to
 * a remote config key, with 0 as its minimum. The lists start empty, so content left out is walked
 * as nothing rather than null, while curves and clips have no default and must be given on
 * creation.
 */
namespace Corvane.Idle;

/// <summary>The content of "Idle Config".</summary>
public sealed class ScriptableIdleConfig : RemoteConfigAsset, IIdleConfig
{
    /// <summary>
    /// With a base of 100 and an increase of 10, level 3 takes 100 + 10 × 9 = 190.
    /// </summary>
    public int ExperienceBase { get; init; }
    public int ExperienceIncrease { get; init; }
    public int CollectAllMultiplier { get; init; }
    [RemoteConfigValue("Idle.MinLevelForIdleWorld", Min = 0)] public int MinLevelForIdleWorld { get; init; }
    public int IdleCooldownInSeconds { get; init; }
    public int MaxBuildingVisuals { get; init; }
    public IdleIslandConfig[] IdleIslands { get; init; } = [];
    public IdleIslandUnlockViewConfig[] IslandUnlockViews { get; init; } = [];

    public Vector3 CameraOffset { get; init; }
    public Material[] BuildingMaterials { get; init; } = [];
    public Color[] BuildingColors { get; init; } = [];
    /// <summary>
    /// Clamped to 0 to 1 by the camera: 0 keeps the usual distance, and 1 would put the camera at
    /// the building's position.
    /// </summary>
    public float BuildingZoomOnFocus { get; init; }
    public float StructureZoomOnLevelUp { get; init; }

    public float IdleBuildingSpawnScaleDuration { get; init; }
    public required Curve IdleBuildingSpawnScaleCurve { get; init; }
    public float IslandUnlockAnimationDuration { get; init; }
    public required Curve IslandUnlockAnimationYScaleCurve { get; init; }
    public required Curve IslandUnlockAnimationXZScaleCurve { get; init; }

    public float BuildingAnimationDuration { get; init; }
    public float BuildingAnimationYStartScale { get; init; }
    public float BuildingAnimationYEndScale { get; init; }
    public float BuildingAnimationXZStartScale { get; init; }
    public float BuildingAnimationXZEndScale { get; init; }
    public required Curve BuildingAnimationYScaleCurve { get; init; }
    public required Curve BuildingAnimationXZScaleCurve { get; init; }

    public required AudioClip SfxLevelUp { get; init; }
    public required AudioClip SfxBuildStructure { get; init; }
    public required AudioClip SfxUpgradeStructure { get; init; }
    public required AudioClip SfxCollectArea { get; init; }
}
