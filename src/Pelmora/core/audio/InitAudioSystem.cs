namespace Corvane.Core;

/// <summary>Makes the two sources that last the whole run.</summary>
public sealed class InitAudioSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.audio.SetAppAudioSource(Assets.Instantiate<AudioSource>(cache: false, "App Audio Source"));
        contexts.audio.SetGameAudioSource(Assets.Instantiate<AudioSource>(cache: false, "Game Audio Source"));
    }
}
