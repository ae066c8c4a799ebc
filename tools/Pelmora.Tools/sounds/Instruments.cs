namespace Pelmora.Tools;

/// <summary>The few things that all of the game's sounds are played on. Each gives a wave that peaks at 1.</summary>
public static class Instruments
{
    /// <summary>Higher overtones would only sound sharp.</summary>
    private const double HighestOvertone = 11_000;

    /// <summary>A hollow wooden block: a few unrelated modes that die at once, and the tick of the touch.</summary>
    public static Wave Knock(Note note, double ring = 0.16) =>
        (Struck(note, ring, attack: 0.0008, (1, 1, 1), (2.14, 0.5, 0.5), (3.43, 0.3, 0.32), (5.12, 0.14, 0.2), (7.3, 0.06, 0.14))
            + Rustle(0.012, crest: 0.001, note.Hertz() * 4, note.Hertz() * 3) * 0.18).WithPeak(1);

    /// <summary>A wooden bar under a soft mallet, carved so that its overtones are in tune.</summary>
    public static Wave Marimba(Note note, double ring = 0.7) =>
        Struck(note, ring, attack: 0.002, (1, 1, 1), (2, 0.07, 0.6), (4, 0.3, 0.28), (9.9, 0.06, 0.09));

    /// <summary>A small bell. Its lowest mode is a close pair, whose beating makes it shimmer.</summary>
    public static Wave Chime(Note note, double ring = 1.3) =>
        Struck(note, ring, attack: 0.0015, (1, 1, 1), (1.003, 0.3, 0.9), (2, 0.22, 0.6), (3, 0.1, 0.4), (5.4, 0.05, 0.14));

    /// <summary>A coin that lands: thin metal, with modes that are barely in tune.</summary>
    public static Wave Coin(Note note) =>
        Struck(note, ring: 0.45, attack: 0.0006, (1, 1, 1), (1.006, 0.4, 0.8), (2.32, 0.3, 0.4), (4.1, 0.12, 0.2));

    /// <summary>A bubble: a tone that glides to its note from <paramref name="from"/> times its pitch.</summary>
    public static Wave Pop(Note note, double from = 0.5, double ring = 0.2)
    {
        var phase = 0.0;
        return Wave.Of(ring, time =>
        {
            phase += Math.Tau * note.Hertz() * double.Lerp(1, from, Envelope.Ring(time, ring / 2.5)) / Wave.SampleRate;
            return (Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * Envelope.Rise(time, 0.004) * Envelope.Ring(time, ring);
        }).WithPeak(1);
    }

    /// <summary>Felt on wood, paper or air: soft noise whose colour moves from one frequency to another.</summary>
    public static Wave Rustle(double duration, double crest, double fromHertz, double toHertz, int seed = 1)
    {
        var random = new RandomService(seed);
        return Wave.Of(duration, _ => random.Float(-1, 1))
            .BandPassed(Colour, focus: 1.4)
            .BandPassed(Colour, focus: 1.4)
            .Shaped(time => Envelope.Swell(time, crest, duration))
            .WithPeak(1);

        double Colour(double time) => fromHertz * Math.Pow(toHertz / fromHertz, time / duration);
    }

    /// <summary>A steady tone that wavers. Both are rounded to whole cycles, so that it can be looped.</summary>
    public static Wave Drone(Note note, double duration, double waverHertz)
    {
        var (cycles, wavers) = (Math.Round(note.Hertz() * duration), Math.Round(waverHertz * duration));
        return Wave.Of(duration, time =>
            Math.Sin(Math.Tau * cycles * time / duration) * (0.85 + 0.15 * Math.Sin(Math.Tau * wavers * time / duration)));
    }

    /// <summary>The notes in turn, <paramref name="gap"/> apart, each <paramref name="growth"/> times as loud as the last.</summary>
    public static Wave Run(Func<Note, Wave> instrument, double gap, double growth, params Note[] notes) =>
        Wave.Sum(notes.Select((note, index) => instrument(note).After(index * gap) * Math.Pow(growth, index)));

    private static Wave Struck(Note note, double ring, double attack, params (double Ratio, double Gain, double Ring)[] modes) =>
        Wave.Sum(
                from mode in modes
                let hertz = note.Hertz() * mode.Ratio
                where hertz < HighestOvertone
                select Wave.Of(ring, time => mode.Gain * Math.Sin(Math.Tau * hertz * time) * Envelope.Ring(time, ring * mode.Ring)))
            .Shaped(time => Envelope.Rise(time, attack))
            .WithPeak(1);
}
