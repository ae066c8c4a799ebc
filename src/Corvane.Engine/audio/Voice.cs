/*
 * Adds one sound's samples to a mix and remembers how far it has played and how loud it is. The
 * mixer calls AddTo when an output pulls sound and Skip when none does; both advance through Move,
 * and HasEnded then tells it which voices to drop. Voice is a mutable struct, so the mixer must
 * advance it by reference in its list, since a copy would lose the progress.
 */
namespace Corvane.Engine;

/// <summary>One playing of a clip, at <paramref name="Volume"/> times its source's volume.</summary>
public readonly record struct Sound(AudioSource Source, AudioClip Clip, float Volume, bool IsOneShot);

/// <summary>How far a sound has played.</summary>
internal struct Voice(Sound sound)
{
    /// <summary>Loudness takes this long to go from nothing to full, because a jump in it is heard as a click.</summary>
    private const float RampSeconds = 0.008f;

    private double _position;
    private float _gain;

    public readonly Sound Sound => sound;
    public bool IsStopped { get; set; }
    /// <summary>
    /// A stopped voice lives on until its gain has ramped down to 0.
    /// </summary>
    public readonly bool HasEnded => _position >= sound.Clip.Samples.Length || (IsStopped && _gain == 0);

    private readonly float WantedGain => IsStopped || sound.Source.IsMuted ? 0 : Math.Clamp(sound.Volume * sound.Source.Volume, 0, 1);
    private readonly bool Loops => !sound.IsOneShot && sound.Source.Loops;
    private readonly double SamplesPerSecond => sound.Clip.SampleRate * (double)MathF.Max(0, sound.Source.Pitch);

    public void AddTo(Span<float> output, int outputRate)
    {
        var samples = sound.Clip.Samples;
        var (wantedGain, loops, stride) = (WantedGain, Loops, SamplesPerSecond / outputRate);
        var ramp = 1 / (RampSeconds * outputRate);
        // A voice at its beginning takes its gain at once, so the ramp does not soften the clip's
        // first samples.
        if (_position == 0 && !IsStopped) _gain = wantedGain;

        for (var index = 0; index < output.Length && _position < samples.Length; index++)
        {
            var before = (int)_position;
            var after = before + 1 < samples.Length ? samples[before + 1] : loops ? samples[0] : 0;
            _gain += Math.Clamp(wantedGain - _gain, -ramp, ramp);
            output[index] += _gain * float.Lerp(samples[before], after, (float)(_position - before));
            Move(stride, loops);
        }
    }

    public void Skip(float seconds)
    {
        _gain = WantedGain;
        Move(seconds * SamplesPerSecond, Loops);
    }

    private void Move(double samples, bool loops)
    {
        _position += samples;
        var length = sound.Clip.Samples.Length;
        // The remainder keeps the overshoot: in a clip of 100 samples, 100.5 becomes 0.5. An empty
        // clip must not get here, as a remainder by 0 is NaN.
        if (loops && length > 0 && _position >= length) _position %= length;
    }
}
