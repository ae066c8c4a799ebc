namespace Corvane.Core;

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
