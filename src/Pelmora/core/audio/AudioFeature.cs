namespace Corvane.Core;

/// <summary>Serves the frame's sound requests, as far as the mute setting allows.</summary>
public sealed class AudioFeature : Feature
{
    public AudioFeature(Contexts contexts)
    {
        Add(new MutedUserDataSystem(contexts));
        Add(new MuteAudioSystem(contexts));
        Add(new MusicSystem(contexts));
        Add(new PlayAudioSystem(contexts));
        Add(new PushPooledAudioSourceToPoolSystem(contexts));
    }
}
