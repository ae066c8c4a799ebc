namespace Corvane.Engine;

public enum FogMode { Linear = 1, Exponential = 2, ExponentialSquared = 3 }

/// <summary>A scene's ambient light and fog. Those of the active scene apply to everything that is drawn.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Scenes.Active.Atmosphere;

    /// <summary>The light from the sky, and so the colour of a white floor in shadow.</summary>
    public Color AmbientColor { get; set; } = Color.Hex(0xBCC5DE);

    public bool HasFog { get; set; }
    public Color FogColor { get; set; } = Color.White;
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public float FogDensity { get; set; } = 0.01f;
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300;
}
