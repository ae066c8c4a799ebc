namespace Pelmora.Tools;

/// <summary>The C major pentatonic scale, by MIDI number. No two of its notes clash, so sounds may overlap in any way.</summary>
public enum Note
{
    C3 = 48, D3 = 50, E3 = 52, G3 = 55, A3 = 57,
    C4 = 60, D4 = 62, E4 = 64, G4 = 67, A4 = 69,
    C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81,
    C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93,
    C7 = 96, D7 = 98, E7 = 100, G7 = 103, A7 = 105,
}

public static class NoteExtensions
{
    public static double Hertz(this Note note) => 440 * Math.Pow(2, (note - Note.A4) / 12.0);
}
