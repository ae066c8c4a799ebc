namespace Pelmora.LocalServices;

/// <summary>Makes a mascot hop on the spot, in unscaled time, and flatten a little as it lands.</summary>
internal sealed class Hopping(float lag) : Behaviour, IFrameStep
{
    private const float HopsPerSecond = 0.9f;
    private const float Height = 108;

    public void OnFrame()
    {
        var swing = (float)Math.Sin((Time.UnscaledElapsed * HopsPerSecond - lag) * Math.Tau);
        var squash = 0.1f * MathF.Min(0, swing);
        this.Rect.AnchoredPosition = new Vector2(0, Height * MathF.Max(0, swing));
        Object.LocalScale = new Vector3(1 - squash, 1 + squash, 1);
    }
}
