namespace Corvane.Engine;

internal sealed class FrameTimer
{
    /// <summary>A stall counts as no more than this, so that animations go on from where the player last saw them.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long FrameCount { get; private set; }

    public void Advance(float seconds, bool holdsScaledTime)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = holdsScaledTime ? 0 : UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        FrameCount++;
    }
}
