namespace Pelmora.Tools;

/// <summary>A sound in the making. Every operation gives a new one; times are in seconds.</summary>
public sealed class Wave(double[] samples)
{
    public const int SampleRate = 44_100;

    private readonly double[] _samples = samples;

    public static Wave Silence { get; } = new([]);

    private double Peak => _samples.Max(Math.Abs);

    /// <summary>Samples a function of time, in order.</summary>
    public static Wave Of(double duration, Func<double, double> signal) =>
        new([.. Enumerable.Range(0, Count(duration)).Select(index => signal((double)index / SampleRate))]);

    public static Wave operator *(Wave wave, double gain) => new([.. wave._samples.Select(sample => sample * gain)]);

    public static Wave operator +(Wave first, Wave second)
    {
        var sum = new double[Math.Max(first._samples.Length, second._samples.Length)];
        first._samples.CopyTo(sum, 0);
        for (var index = 0; index < second._samples.Length; index++) sum[index] += second._samples[index];
        return new Wave(sum);
    }

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate(Silence, (sum, wave) => sum + wave);

    public Wave After(double delay) => new([.. new double[Count(delay)], .. _samples]);

    public Wave Shaped(Func<double, double> envelope) =>
        new([.. _samples.Select((sample, index) => sample * envelope((double)index / SampleRate))]);

    /// <summary>Keeps the band round a frequency that may move with time. The higher the <paramref name="focus"/>, the narrower.</summary>
    public Wave BandPassed(Func<double, double> hertz, double focus)
    {
        var output = new double[_samples.Length];
        double band = 0, low = 0;
        for (var index = 0; index < output.Length; index++)
        {
            // A state-variable filter of trapezoidal integrators, which stays stable while it is swept.
            var step = Math.Tan(Math.PI * hertz((double)index / SampleRate) / SampleRate);
            output[index] = (band + step * (_samples[index] - low)) / (1 + step * (step + 1 / focus));
            band = 2 * output[index] - band;
            low += 2 * step * output[index];
        }

        return new Wave(output);
    }

    /// <summary>Adds the echoes of a small, soft room, which die away in about <paramref name="decay"/>.</summary>
    public Wave InRoom(double wetness, double decay)
    {
        double[] walls = [0.0253, 0.0297, 0.0371, 0.0411, 0.0437, 0.0503];
        var echoes = Sum(walls.Select(delay => Echoes(delay, decay)));
        return this + echoes.Diffused(0.005).Diffused(0.0017) * (wetness / Math.Sqrt(walls.Length));
    }

    public Wave WithPeak(double peak) => this * (peak / Peak);

    /// <summary>Ends where the sound has died away, and eases both ends to zero so that neither clicks.</summary>
    public AudioClip ToOneShot(double peak)
    {
        var threshold = Peak / 400;
        var audible = new Wave(_samples[..(Array.FindLastIndex(_samples, sample => Math.Abs(sample) > threshold) + 1)]);
        var end = (audible._samples.Length - 1.0) / SampleRate;
        return audible.Shaped(time => Envelope.Rise(time, 0.0005) * Envelope.Rise(end - time, end / 6)).ToClip(peak);
    }

    /// <summary>Lays whatever rings past the loop's end over its beginning, as it will sound when it is repeated.</summary>
    public AudioClip ToLoop(double duration, double peak) => Sum(_samples.Chunk(Count(duration)).Select(lap => new Wave(lap))).ToClip(peak);

    private static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    private AudioClip ToClip(double peak) => new([.. WithPeak(peak)._samples.Select(sample => (float)sample)], SampleRate);

    private Wave Echoes(double delay, double decay)
    {
        var (gap, feedback) = (Count(delay), Math.Pow(0.001, delay / decay));
        var output = new double[_samples.Length + Count(decay)];
        var muffled = 0.0;
        for (var index = gap; index < output.Length; index++)
        {
            muffled += 0.55 * (_samples.ElementAtOrDefault(index - gap) + output[index - gap] - muffled);
            output[index] = feedback * muffled;
        }

        return new Wave(output);
    }

    /// <summary>An all-pass filter: it smears single echoes and leaves the colour alone.</summary>
    private Wave Diffused(double delay)
    {
        const double Gain = 0.6;
        var gap = Count(delay);
        var output = new double[_samples.Length];
        for (var index = 0; index < output.Length; index++)
            output[index] = -Gain * _samples[index] + (index < gap ? 0 : _samples[index - gap] + Gain * output[index - gap]);
        return new Wave(output);
    }
}
