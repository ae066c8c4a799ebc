/*
 * Turns newly added requests into one-shots on the source each one names, and sets up the pool
 * from which CreatePooledAudio borrows.
 */
namespace Corvane.Core;

/// <summary>Plays the frame's requests, each clip only once: ten blocks that land together are no louder than one.</summary>
public sealed class PlayAudioSystem(Contexts contexts)
    : ReactiveSystem<AudioEntity>(contexts.audio.WhenAdded(AudioMatcher.Audio)), IInitializeSystem
{
    private readonly HashSet<AudioClip> _played = [];

    public void Initialize() => contexts.audio.SetAudioSourcePool(
        new ObjectPool<AudioSource>(() => contexts.config.game.PooledAudioSource.Instantiate().Get<AudioSource>()));

    /// <summary>
    /// A request made while muted is passed over, not put off until the sound returns.
    /// </summary>
    protected override bool Filter(AudioEntity entity) => entity.hasAudio && !contexts.audio.isMuted;

    protected override void Execute(ReadOnlySpan<AudioEntity> entities)
    {
        foreach (var request in entities)
        {
            // The first request for a clip wins; a duplicate is dropped along with its own source,
            // volume and pitch.
            if (request.audio.AudioClip is not { } clip || !_played.Add(clip)) continue;

            var source = request.audio.AudioSource;
            source.PlayOneShot(clip, request.hasVolume ? request.volume.Value : 1);
            // Pitch belongs to the source, not the shot, so without the 1 an earlier request's
            // pitch would stay.
            source.Pitch = request.hasPitch ? request.pitch.Value : 1;
        }

        _played.Clear();
    }
}
