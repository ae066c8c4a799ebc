/*
 * Holds a colour as four floats, reads and writes it as hexadecimal text, and blends it channel by
 * channel through Vector4.
 */
using System.Globalization;

namespace Corvane.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value skips the constructor's alpha of 1, so alpha is 0 here too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)) return false;

        // Short forms have one digit per channel, divided by 15: "#F80" gives 1, 0.533 and 0, the
        // same as "#FF8800". Alpha stays 1 unless a fourth channel overwrites it.
        var width = digits.Length > 4 ? 2 : 1;
        Span<float> channels = [0, 0, 0, 1];
        for (var i = 0; i < digits.Length / width; i++)
        {
            // On a bad digit the caller gets the default colour, as the result is assigned only
            // after the loop.
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value)) return false;
            channels[i] = value / (width == 2 ? 255f : 15f);
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        var blend = Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// White takes this colour's own alpha, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamped first, so a channel above 1 is written as FF and never as three digits.
    /// </summary>
    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
