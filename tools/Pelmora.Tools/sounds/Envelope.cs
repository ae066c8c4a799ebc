namespace Pelmora.Tools;

/// <summary>Loudness over time, between 0 and 1.</summary>
public static class Envelope
{
    /// <summary>Eases from 0 to 1, and stays there.</summary>
    public static double Rise(double time, double duration) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(time / duration, 0, 1));

    /// <summary>Dies away as a struck thing does, to a ten-thousandth after <paramref name="duration"/>.</summary>
    public static double Ring(double time, double duration) => Math.Pow(1e-4, time / duration);

    /// <summary>Eases up to its crest, and down to nothing at its end.</summary>
    public static double Swell(double time, double crest, double end) => Rise(time, crest) * Rise(end - time, end - crest);
}
