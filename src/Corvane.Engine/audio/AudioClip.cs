namespace Corvane.Engine;

/// <summary>A sound in one channel, as samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate) : Resource
{
    public ReadOnlySpan<float> Samples => samples;
    public int SampleRate => sampleRate;
    public float Duration => (float)samples.Length / sampleRate;
}
