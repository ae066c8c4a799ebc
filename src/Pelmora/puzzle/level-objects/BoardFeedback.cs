namespace Pelmora;

/// <summary>How the board is heard.</summary>
public static class BoardFeedback
{
    /// <summary>A little higher or lower each time, so that a run of taps does not sound like a machine.</summary>
    public static void PlayVaried(this Contexts contexts, AudioClip clip)
    {
        var config = contexts.config.pelmora;
        contexts.audio.CreateGameAudio(clip).AddPitch(RandomService.View.Float(config.PitchMin, config.PitchMax));
    }
}
