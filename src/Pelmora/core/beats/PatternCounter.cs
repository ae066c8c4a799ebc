/*
 * Steps through BeatValues, which must not be empty, and starts again after the last.
 */
namespace Corvane.Core;

/// <summary>Counts the steps of a repeating rhythm.</summary>
public sealed class PatternCounter : TempoCounter
{
    private int _sequenceIndex;

    public required IReadOnlyList<BeatValue> BeatValues { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        _sequenceIndex = 0;
    }

    public bool CheckBeat(double dspTime)
    {
        // The note's length is the wait after this step: at 120 BPM and scalar 1, a QuarterBeat
        // puts the next 0.5 seconds later.
        if (!PassBeat(dspTime, SamplesPer(BeatValues[_sequenceIndex]))) return false;

        _sequenceIndex = (_sequenceIndex + 1) % BeatValues.Count;
        return true;
    }
}
