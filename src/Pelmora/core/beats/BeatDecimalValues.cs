namespace Corvane.Core;

/// <summary>The lengths of the notes as numbers.</summary>
public static class BeatDecimalValues
{
    /// <summary>How much longer a dotted note lasts than its plain one.</summary>
    public const float DottedBeatModifier = 1.5f;

    /// <summary>How many notes of each <see cref="BeatValue"/> fill a quarter note.</summary>
    public static ReadOnlySpan<float> Values =>
    [
        0, 4, 4 / DottedBeatModifier, 2, 2 / DottedBeatModifier, 1, 1 / DottedBeatModifier,
        0.5f, 0.5f / DottedBeatModifier, 0.25f, 0.25f / DottedBeatModifier,
    ];
}
