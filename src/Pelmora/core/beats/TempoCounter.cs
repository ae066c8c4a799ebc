namespace Corvane.Core;

/// <summary>Counts in samples of the audio clock, so that it keeps in step with music however the frames fall.</summary>
public abstract class TempoCounter : DataResource
{
    private double _nextBeatSample;

    /// <summary>Only its sample rate is used.</summary>
    public required AudioClip AudioClip { get; init; }

    public float Bpm { get; init; } = 120;

    /// <summary>Stretches every note by this factor.</summary>
    public int BeatScalar { get; init; } = 1;

    /// <summary>Starts counting from now. The counter's owner calls it before giving it an entity.</summary>
    public virtual void Initialize() => _nextBeatSample = Time.AudioElapsed * AudioClip.SampleRate;

    protected double SamplesPer(BeatValue note) => 60.0 / (Bpm * BeatDecimalValues.Values[(int)note]) * AudioClip.SampleRate * BeatScalar;

    /// <summary>Passes at most one beat, so those missed in a stall arrive one a frame.</summary>
    protected bool PassBeat(double dspTime, double samplePeriod, double sampleOffset = 0)
    {
        if (dspTime * AudioClip.SampleRate < _nextBeatSample + sampleOffset) return false;

        _nextBeatSample += samplePeriod;
        return true;
    }
}
