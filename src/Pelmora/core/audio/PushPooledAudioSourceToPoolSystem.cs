/*
 * Checks each source lent by CreatePooledAudio and, once it is silent, switches it off, returns it
 * and destroys its entity.
 */
namespace Corvane.Core;

/// <summary>Puts pooled sources back once they have fallen silent.</summary>
public sealed class PushPooledAudioSourceToPoolSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _lent = contexts.audio.GetGroup(AudioMatcher.PooledAudioSource);

    public void Execute()
    {
        foreach (var entity in _lent)
        {
            var source = entity.pooledAudioSource.Value;
            // PlayAudioSystem must run earlier in the frame, or a source just lent would count as
            // silent here.
            if (source.IsPlaying) continue;

            source.Object.IsActive = false;
            contexts.audio.audioSourcePool.Value.Push(source);
            entity.Destroy();
        }
    }
}
