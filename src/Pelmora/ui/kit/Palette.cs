namespace Corvane.Ui;

/// <summary>The colours of the game's screens, for whatever the theme has no style for.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2B2853);
    public static Color SoftInk => Color.Hex(0x5A5785);
    public static Color Paper => Color.White;

    /// <summary>A recess in a panel: the ground of rows, fields and bars.</summary>
    public static Color Well => Color.Hex(0xEBEFFB);

    public static Color Line => Color.Hex(0xCDD5EF);
    public static Color Green => Color.Hex(0x3CCB63);
    public static Color Blue => Color.Hex(0x3D8BF0);
    public static Color Sky => Color.Hex(0x5CC8F5);
    public static Color Violet => Color.Hex(0xA06BFA);
    public static Color Orange => Color.Hex(0xFF9F2E);
    public static Color Gold => Color.Hex(0xFFD04A);
    public static Color Coral => Color.Hex(0xFF6673);
    public static Color Teal => Color.Hex(0x22C3B6);
    public static Color Grey => Color.Hex(0xB9BDD2);

    /// <summary>The colour of soft shadows.</summary>
    public static Color Shade => Ink.WithAlpha(0.22f);

    /// <summary>The colour in shadow. It leans towards a deep blue, since black would make it muddy.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, (color * Color.Hex(0x2A2F78)).WithAlpha(color.A), amount * 1.15f);
}
