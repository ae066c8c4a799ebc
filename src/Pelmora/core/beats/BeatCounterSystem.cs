/*
 * Polls each counter against the audio clock and announces a passed beat on a new entity, flagged
 * by the counter's BeatType.
 */
namespace Corvane.Core;

/// <summary>Raises the event of every beat counter whose beat has come.</summary>
public sealed class BeatCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.BeatCounter);

    public void Execute()
    {
        var now = Time.AudioElapsed;
        foreach (var entity in _counters)
        {
            var counter = entity.beatCounter.value;
            // A passing check also moves the counter on to its next beat, so call it once per
            // counter and frame.
            if (!counter.CheckBeat(now)) continue;

            var beat = contexts.audio.CreateEntity();
            // Just one of the four comparisons holds, so a DownBeat counter sets isDownBeat alone.
            beat.isOffBeat = counter.BeatType == BeatType.OffBeat;
            beat.isOnBeat = counter.BeatType == BeatType.OnBeat;
            beat.isUpBeat = counter.BeatType == BeatType.UpBeat;
            beat.isDownBeat = counter.BeatType == BeatType.DownBeat;
        }
    }
}
