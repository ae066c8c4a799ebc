namespace Corvane.Core;

/// <summary>Sounds on the app's shared source.</summary>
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
