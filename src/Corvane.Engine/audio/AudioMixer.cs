using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// All that a host's audio sources are playing. An output pulls the mix from its own thread; without one the sounds
/// pass in silence with the frames, so that the app behaves the same.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Up to this level the mix is left as it is; above it, it bends towards 1 in place of clipping.</summary>
    private const float Knee = 0.75f;

    /// <summary>Beyond this many sounds at once, the oldest one-shot makes way.</summary>
    private const int MostVoices = 48;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public event Action<Sound>? Started;

    /// <summary>Set while an output calls <see cref="Mix"/>.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The seconds of sound that have gone out.</summary>
    public double Clock { get; private set; }

    /// <summary>Fills the span with the next samples, in one channel.</summary>
    public void Mix(Span<float> output, int sampleRate)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices)) voice.AddTo(output, sampleRate);
            Pass((double)output.Length / sampleRate);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void AdvanceUnlessHeard(float seconds)
    {
        if (HasOutput) return;
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices)) voice.Skip(seconds);
            Pass(seconds);
        }
    }

    internal void Start(Sound sound)
    {
        lock (_lock)
        {
            var oldest = _voices.FindIndex(static voice => voice is { IsStopped: false, Sound.IsOneShot: true });
            if (_voices.Count >= MostVoices && oldest >= 0) CollectionsMarshal.AsSpan(_voices)[oldest].IsStopped = true;
            _voices.Add(new Voice(sound));
        }

        Started?.Invoke(sound);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Sound.Source == source && (oneShotsToo || !voice.Sound.IsOneShot)) voice.IsStopped = true;
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Sound.Source == source && !voice.IsStopped) return true;
            }

            return false;
        }
    }

    private void Pass(double seconds)
    {
        Clock += seconds;
        _voices.RemoveAll(static voice => voice.HasEnded);
    }
}
