namespace Corvane.Engine;

/// <summary>The light by which one picture is taken. <paramref name="Sun"/> is black where there is none.</summary>
public readonly record struct Lighting(Quaternion SunRotation, Color Sun, float ShadowStrength, Atmosphere Atmosphere)
{
    public Lighting(Sunlight? light, Quaternion rotation, Atmosphere atmosphere) : this(
        rotation,
        light is null ? Color.Black : light.Color * new Color(light.Intensity, light.Intensity, light.Intensity),
        light?.ShadowStrength ?? 0,
        atmosphere)
    {
    }

    public Vector3 ToSun => SunRotation.Rotate(Vector3.Back);
}
