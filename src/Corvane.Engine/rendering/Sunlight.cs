namespace Corvane.Engine;

/// <summary>A directional light that shines along its object's +z. The one that has been live longest lights the world.</summary>
public sealed class Sunlight : Behaviour
{
    /// <summary>High in the west and a little to the north, so that a camera that looks north sees each shadow meet its caster.</summary>
    public static Quaternion UsualRotation => Quaternion.Euler(57, 106, 0);

    public Color Color { get; set; } = Color.Hex(0xFFE288);

    /// <summary>At 1, and with the default colours, a floor in full light shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>From 0, for no shadows, to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Host.Current.Stage.Lights.Add(this);
    protected override void OnDisable() => Host.Current.Stage.Lights.Remove(this);
}
