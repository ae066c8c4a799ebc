namespace Corvane.Core;

/// <summary>The event that a <see cref="BeatCounter"/> raises.</summary>
public enum BeatType { OffBeat, OnBeat, UpBeat, DownBeat }

/// <summary>Counts a steady beat.</summary>
public sealed class BeatCounter : TempoCounter
{
    private double _samplePeriod;
    private double _sampleOffset;

    public BeatType BeatType { get; init; } = BeatType.OnBeat;
    public BeatValue BeatValue { get; init; } = BeatValue.QuarterBeat;
    public BeatValue BeatOffset { get; init; }

    /// <summary>Whether the offset is counted back from the next beat.</summary>
    public bool NegativeBeatOffset { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        _samplePeriod = SamplesPer(BeatValue);
        if (BeatOffset != BeatValue.None)
            _sampleOffset = NegativeBeatOffset ? _samplePeriod - SamplesPer(BeatOffset) : SamplesPer(BeatOffset);
    }

    public bool CheckBeat(double dspTime) => PassBeat(dspTime, _samplePeriod, _sampleOffset);
}
