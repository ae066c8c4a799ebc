namespace Corvane.Core;

/// <summary>Changed copies of colours.</summary>
public static class ColorExtension
{
    public static Color WithR(this Color c, float value) => c with { R = value };
    public static Color WithG(this Color c, float value) => c with { G = value };
    public static Color WithB(this Color c, float value) => c with { B = value };
    public static Color WithA(this Color c, float value) => c with { A = value };

    /// <summary>0 gives the grey of equal luminance, 1 the colour itself, more than 1 a stronger colour.</summary>
    public static Color Saturation(this Color c, float saturation)
    {
        var grey = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new Color(float.Lerp(grey, c.R, saturation), float.Lerp(grey, c.G, saturation), float.Lerp(grey, c.B, saturation), c.A);
    }
}
