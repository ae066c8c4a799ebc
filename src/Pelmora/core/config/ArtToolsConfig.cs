namespace Corvane.Core;

public enum ResolutionPlatform { Android, iOS }

public sealed record PlatformResolutionsConfig(ResolutionPlatform Platform, IReadOnlyList<Vector2Int> Resolutions);

/// <summary>Picture sizes and the look of the pointing finger, for making store art. The app itself reads none of it.</summary>
public sealed class ArtToolsConfig : SearchableDataAsset
{
    public IReadOnlyList<PlatformResolutionsConfig> Platforms { get; init; } = [];
    public float FingerSize { get; init; }
    public float FingerRotation { get; init; }
    public float FingerDownSize { get; init; }
    public float FingerClickSpeed { get; init; }
    public float FingerSmoothTime { get; init; }
}
