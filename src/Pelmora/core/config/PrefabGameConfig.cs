namespace Corvane.Core;

/// <summary>The content of a game's "GameConfig" file.</summary>
public sealed class PrefabGameConfig : SearchableDataAsset, IGameConfig
{
    public required ObjectTemplate PooledAudioSource { get; init; }
}
