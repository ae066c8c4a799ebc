namespace Corvane.Core;

/// <summary>Silences what the two shared sources are playing while the app is muted.</summary>
public sealed class MuteAudioSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio.WhenAddedOrRemoved(AudioMatcher.Muted))
{
    protected override void Execute(ReadOnlySpan<AudioEntity> entities)
    {
        contexts.audio.appAudioSource.Value.IsMuted = contexts.audio.isMuted;
        contexts.audio.gameAudioSource.Value.IsMuted = contexts.audio.isMuted;
    }
}
