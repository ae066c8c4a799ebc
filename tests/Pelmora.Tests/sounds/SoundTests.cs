using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SoundTests
{
    private const float OneStep = 1f / short.MaxValue;

    public static TheoryData<string> Names => [.. SoundScore.Sounds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AShippedSoundIsItsScoreAndNeitherClipsNorClicks(string name)
    {
        var shipped = WaveFile.Read(Path.Combine(System.AppContext.BaseDirectory, "Resources", "Sounds", name + ".wav")).Samples.ToArray();

        Assert.Equal(SoundScore.Sounds[name]().Samples.ToArray(), shipped, (scored, read) => MathF.Abs(scored - read) <= OneStep);
        Assert.InRange(shipped.Max(MathF.Abs), 0.1f, 0.8f);

        // A click is a sharp bend in the wave. A loop's end runs on into its start, a one-shot's ends into silence.
        if (name == "BeltHum") Assert.InRange(SharpestBend([.. shipped[^3..], .. shipped[..3]]), 0, SharpestBend(shipped) / 2);
        else Assert.InRange(SharpestBend([.. shipped[^3..], 0, 0, .. shipped[..3]]), 0, 0.001f);
    }

    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(2, wave.Length - 2).Max(index => MathF.Abs(wave[index] - 2 * wave[index - 1] + wave[index - 2]));
}
