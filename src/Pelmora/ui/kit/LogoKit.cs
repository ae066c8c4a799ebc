/*
 * Builds the logo as one row object with a child block for each table entry. AddLogo sizes the row
 * from the table's length and spaces the blocks; AddBlock nests a letter in a gradient face, and
 * the face in a darker box.
 */
namespace Corvane.Ui;

/// <summary>Builds the game's logo: its name in a row of toy blocks.</summary>
public static class LogoKit
{
    private const float Side = 132;
    private const float Lip = 18;

    private static readonly (string Letter, Color Color, float Tilt, float Rise)[] Blocks =
    [
        ("P", Palette.Coral, 8, -6), ("E", Palette.Orange, -3, 9), ("L", Palette.Gold, 4, 18), ("M", Palette.Green, -2, 24),
        ("O", Palette.Teal, 3, 18), ("R", Palette.Blue, -5, 9), ("A", Palette.Violet, -9, -6),
    ];

    public static SceneObject AddLogo(this ISceneNode parent)
    {
        var logo = parent.AddRect("Logo").Sized(Blocks.Length * Side, Side + Lip);
        // The integer division gives 3 for seven blocks, so they run from -396 through 0 to 396.
        // An even count would sit half a block to the left.
        for (var i = 0; i < Blocks.Length; i++) logo.AddBlock(i).Offset((i - Blocks.Length / 2) * Side, Blocks[i].Rise);
        return logo;
    }

    private static RoundedBox AddBlock(this SceneObject logo, int index)
    {
        var (letter, color, tilt, _) = Blocks[index];
        var block = logo.AddBox(letter, color.Shaded(0.28f), radius: 36).WithShadow(Palette.Shade, drop: 12, blur: 12).PassingPointer();
        // Lip is added to the height and taken off again here: the face stays 132 square, above an
        // 18 strip of the darker box.
        var face = block.AddBox("Face", color.Lighter(0.25f), radius: 36).WithGradient(color).Inset(bottom: Lip).PassingPointer();
        var rim = color.Shaded(0.6f);
        face.AddText("Letter", letter, 96, Color.White, Font.ExtraBold).WithOutline(rim, 5).WithShadow(rim, drop: 6).Offset(0, 3);
        return block.Sized(Side, Side + Lip).Turned(tilt);
    }
}
