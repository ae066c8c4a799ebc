namespace Corvane.Core;

public static class AppAudioContextExtenstion
{
    /// <summary>Requests a sound of the interface. A volume or a pitch may be added to the request in the same frame.</summary>
    public static AudioEntity CreateAppAudio(this AudioContext context, AudioClip? clip) =>
        context.Request(clip, context.appAudioSource.Value);

    internal static AudioEntity Request(this AudioContext context, AudioClip? clip, AudioSource source)
    {
        var request = context.CreateEntity();
        request.AddAudio(clip, source);
        return request;
    }
}

public static class GameAudioContextExtenstion
{
    /// <summary>Requests a sound of the game. A volume or a pitch may be added to the request in the same frame.</summary>
    public static AudioEntity CreateGameAudio(this AudioContext context, AudioClip? clip) =>
        context.Request(clip, context.gameAudioSource.Value);
}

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
