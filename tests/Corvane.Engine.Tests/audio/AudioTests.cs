/*
 * Checks how an AudioSource turns clips into samples, mostly by pulling output from the host's
 * mixer in small runs and comparing exact values. Both clips and mixer run at 1000 samples a
 * second, so at pitch 1 one output sample is one clip sample. Mix moves playback on, so the order
 * and lengths of its calls are part of each test.
 */
namespace Corvane.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 1000;

    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = new();

    public AudioTests() => new SceneObject("speaker").With(_source).SetParent(null);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OneShotsOverlapAtTheirOwnVolumesAndEnd()
    {
        // Source and shot volumes multiply: 0.5 × 0.5 gives 0.25 for the first shot, and the
        // second's own 0.5 makes it 0.125. Two samples overlap at 0.375, then the second goes on
        // alone.
        _source.Volume = 0.5f;
        _source.PlayOneShot(Level(0.5f, length: 4));
        Mix(2);
        _source.PlayOneShot(Level(0.5f, length: 4), volume: 0.5f);
        _source.PlayOneShot(null);

        Assert.Equal([0.375f, 0.375f, 0.125f, 0.125f, 0], Mix(5));
        Assert.False(_source.IsPlaying);
        // The null clip left no entry, and the log holds each shot's own volume without the
        // source's.
        Assert.Equal([1, 0.5f], _host.PlayedSounds.Select(sound => sound.Volume));
    }

    [Fact]
    public void PitchActsOnALoopThatIsAlreadyPlayingAcrossItsSeam()
    {
        (_source.Clip, _source.Loops) = (new AudioClip([0, 0.25f, 0.5f, 0.75f], Rate), true);
        _source.Play();
        Assert.Equal([0, 0.25f, 0.5f], Mix(3));

        // Playback stands at sample 3 and now moves by halves: 3.5 lies between 0.75 and the first
        // sample, 0, hence 0.375.
        _source.Pitch = 0.5f;
        Assert.Equal([0.75f, 0.375f, 0, 0.125f], Mix(4));
    }

    [Fact]
    public void AMutedSoundFadesOutGoesOnUnheardAndComesBack()
    {
        _source.PlayOneShot(Level(0.5f, length: 100));
        Mix(10);

        _source.IsMuted = true;
        var fade = Mix(40);
        Assert.InRange(fade[0], 0.4f, 0.5f);
        Assert.Equal(0, fade[^1]);

        _source.IsMuted = false;
        // 10 + 40 samples have passed, muted ones included, so 50 remain and the 51st is silent.
        Assert.Equal([0.5f, 0], Mix(51)[^2..]);
    }

    [Fact]
    public void AFloodOfSoundsNeverClips()
    {
        for (var count = 0; count < 500; count++) _source.PlayOneShot(Level(-0.9f, length: 100));

        Assert.All(Mix(50), sample => Assert.InRange(sample, -1, -0.9f));
    }

    [Fact]
    public void WithoutAnOutputSoundsPassWithTheFramesAndEndWithTheirSource()
    {
        Time.Scale = 0;
        _source.Pitch = 2;
        _source.PlayOneShot(Level(0.5f, length: Rate));
        // 1000 samples at double pitch last half a second, about 30 frames, although the time
        // scale is zero.
        Assert.InRange(_host.RunUntil(() => !_source.IsPlaying), 30, 31);

        (_source.Clip, _source.Loops) = (Level(0.5f, length: 10), true);
        _source.Play();
        _host.RunSeconds(1);
        Assert.True(_source.IsPlaying);

        _source.Object.DestroyNow();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void AWaveFileGivesBackItsSamplesAndIsRefusedWhenCutShort()
    {
        var path = Path.GetTempFileName();
        WaveFile.Write(path, new AudioClip([0, 1, -1, 2], Rate));
        var (clip, bytes) = (WaveFile.Read(path), File.ReadAllBytes(path));

        // The 2 lies outside the sample range and comes back as 1.
        Assert.Equal([0, 1, -1, 1], clip.Samples.ToArray());
        Assert.Equal(Rate, clip.SampleRate);
        for (var length = 0; length < bytes.Length; length++)
        {
            File.WriteAllBytes(path, bytes[..length]);
            Assert.Throws<InvalidDataException>(() => WaveFile.Read(path));
        }

        File.Delete(path);
    }

    private static AudioClip Level(float level, int length) => new([.. Enumerable.Repeat(level, length)], Rate);

    private float[] Mix(int length)
    {
        var output = new float[length];
        _host.Audio.Mix(output, Rate);
        return output;
    }
}
