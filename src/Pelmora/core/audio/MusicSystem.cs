namespace Corvane.Core;

/// <summary>Starts or stops the music. Whether it loops is up to its source.</summary>
public sealed class MusicSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio.WhenAdded(AudioMatcher.Music))
{
    protected override void Execute(ReadOnlySpan<AudioEntity> entities)
    {
        var music = contexts.audio.music;
        if (music.AudioClip is null)
        {
            music.AudioSource.Stop();
            return;
        }

        music.AudioSource.Clip = music.AudioClip;
        music.AudioSource.Play();
    }
}
