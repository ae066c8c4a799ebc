namespace Corvane.Engine;

/// <summary>A directional light that shines along its object's +z. The one that has been live longest lights the world.</summary>
public sealed class Sunlight : Behaviour
{
    /// <summary>High, from the left and a little in front of a camera that looks north, so that shadows fall where they are seen.</summary>
    public static Quaternion UsualRotation => Quaternion.Euler(54, 68, 0);

    public Color Color { get; set; } = Color.Hex(0xFFE6A0);

    /// <summary>At 1, and with the default colours, a floor in full light shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>From 0, for no shadows, to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Host.Current.Stage.Lights.Add(this);
    protected override void OnDisable() => Host.Current.Stage.Lights.Remove(this);
}
