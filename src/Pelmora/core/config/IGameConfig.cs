namespace Corvane.Core;

/// <summary>What the framework needs to know of the active game.</summary>
public interface IGameConfig
{
    /// <summary>The template of the audio source pool's sources.</summary>
    ObjectTemplate PooledAudioSource { get; }
}
