namespace Corvane.Core;

/// <summary>Sounds on the game's shared source.</summary>
public static class GameAudioContextExtenstion
{
    /// <summary>Requests a sound of the game. A volume or a pitch may be added to the request in the same frame.</summary>
    public static AudioEntity CreateGameAudio(this AudioContext context, AudioClip? clip) =>
        context.Request(clip, context.gameAudioSource.Value);
}
