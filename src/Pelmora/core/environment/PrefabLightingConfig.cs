/*
 * Carries one game's light and fog values, which ApplyLightingConfigSystem reads through
 * ILightingConfig and copies into the scene when the configuration is added.
 */
namespace Corvane.Core;

/// <summary>The content of a game's "Lighting Config" file.</summary>
public sealed class PrefabLightingConfig : SearchableDataAsset, ILightingConfig
{
    public bool UseDirectionalLight { get; init; }
    public Color AmbientColor { get; init; }
    public bool Fog { get; init; }
    public Color FogColor { get; init; }
    public FogMode FogMode { get; init; }
    public float Density { get; init; }
    public float FogStart { get; init; }
    public float FogEnd { get; init; }
}
