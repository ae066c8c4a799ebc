namespace Corvane.Core;

/// <summary>The length of a note.</summary>
public enum BeatValue
{
    None, SixteenthBeat, SixteenthDottedBeat, EighthBeat, EighthDottedBeat, QuarterBeat, QuarterDottedBeat,
    HalfBeat, HalfDottedBeat, WholeBeat, WholeDottedBeat,
}
