namespace Corvane.Engine;

/// <summary>Fog of any mode in one form: at the depth d it lets through clamp(X·d + Y) · exp(−Z·d − W·d²) of a colour.</summary>
public readonly record struct Haze(Color Color, Vector4 Growth);

/// <summary>The light by which one picture is taken. <paramref name="Sun"/> is black where there is none.</summary>
public readonly record struct Lighting(Quaternion SunRotation, Color Sun, float ShadowStrength, Color Ambient, Haze? Fog)
{
    public Lighting(Sunlight? light, Quaternion rotation, Atmosphere air) : this(
        rotation,
        light is null ? Color.Black : light.Color * new Color(light.Intensity, light.Intensity, light.Intensity),
        light?.ShadowStrength ?? 0,
        air.AmbientColor,
        air.HasFog ? new Haze(air.FogColor, FogGrowth(air)) : null)
    {
    }

    public Vector3 ToSun => SunRotation.Rotate(Vector3.Back);

    private static Vector4 FogGrowth(Atmosphere air) => air.FogMode switch
    {
        FogMode.Exponential => new Vector4(0, 1, air.FogDensity, 0),
        FogMode.ExponentialSquared => new Vector4(0, 1, 0, air.FogDensity * air.FogDensity),
        _ => new Vector4(-1, air.FogEnd, 0, 0) / MathF.Max(air.FogEnd - air.FogStart, 0.001f),
    };
}
