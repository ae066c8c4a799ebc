namespace Corvane.Core;

/// <summary>Raises an event for every pattern counter whose next step has come.</summary>
public sealed class PatternCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.PatternCounter);

    public void Execute()
    {
        var now = Time.AudioElapsed;
        foreach (var entity in _counters)
        {
            if (entity.patternCounter.value.CheckBeat(now)) contexts.audio.CreateEntity().isBeatPattern = true;
        }
    }
}
