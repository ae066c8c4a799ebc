namespace Corvane.Core;

/// <summary>Sounds that need a source to themselves.</summary>
public static class PooledAudioContextExtenstion
{
    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? clip) => context.CreatePooledAudio(clip, out _);

    /// <summary>Requests a sound on a source of its own, which goes back to the pool when it falls silent. Only for games.</summary>
    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? clip, out AudioSource audioSource)
    {
        audioSource = context.audioSourcePool.Value.Get();
        audioSource.Object.IsActive = true;
        context.CreateEntity().AddPooledAudioSource(audioSource);
        return context.Request(clip, audioSource);
    }
}
