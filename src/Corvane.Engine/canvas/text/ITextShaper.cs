using System.Text;

namespace Corvane.Engine;

/// <summary>Sets letters in the faces of the fonts: which glyphs draw them, and where.</summary>
public interface ITextShaper
{
    /// <summary>
    /// Shapes letters of one font that stand side by side on a line, left to right, into as many shapes: kerning, ligatures and
    /// the placing of marks all come from the face.
    /// </summary>
    void Shape(Font font, ReadOnlySpan<Rune> letters, Span<LetterShape> shapes);
}

/// <summary>How one letter is set.</summary>
/// <param name="Id">Which of the face's glyphs draws it, or <see cref="NoGlyph"/> where the glyph of a letter before draws it too.</param>
/// <param name="Advance">How far the pen moves on, kerning with the next letter included, in font sizes.</param>
/// <param name="Offset">Where the glyph stands off the pen, up positive, in font sizes.</param>
public readonly record struct LetterShape(int Id, float Advance, Vector2 Offset = default)
{
    public const int NoGlyph = -1;
}

/// <summary>
/// Shapes without font files, each letter by its width alone: exact for ASCII, unkerned, and an average for the rest. It names no
/// glyphs, so text that it shapes can be measured but not drawn.
/// </summary>
public sealed class TabulatedShaper : ITextShaper
{
    private const float UnitsPerSize = 2048;

    private static ReadOnlySpan<short> SemiBold =>
    [
        532, 564, 892, 1323, 1171, 1769, 1514, 497, 649, 649, 1122, 1171, 557, 659, 561, 799, 1171, 1171, 1171, 1171, 1171, 1171, 1171,
        1171, 1171, 1171, 561, 561, 1171, 1171, 1171, 931, 1837, 1354, 1350, 1298, 1501, 1143, 1091, 1486, 1539, 625, 614, 1307, 1113,
        1887, 1604, 1612, 1259, 1612, 1308, 1126, 1157, 1521, 1276, 1936, 1275, 1212, 1179, 674, 799, 674, 1171, 870, 655, 1188, 1275,
        1017, 1275, 1180, 741, 1135, 1301, 571, 571, 1173, 571, 1954, 1301, 1250, 1275, 1275, 884, 997, 810, 1301, 1094, 1670, 1128, 1096,
        980, 788, 1127, 788, 1171,
    ];

    private static ReadOnlySpan<short> ExtraBold =>
    [
        532, 594, 1073, 1356, 1182, 1942, 1636, 598, 735, 735, 1100, 1200, 633, 651, 592, 905, 1200, 1200, 1200, 1200, 1200, 1200, 1200,
        1200, 1200, 1200, 592, 608, 1200, 1200, 1200, 1034, 1837, 1487, 1380, 1329, 1503, 1124, 1104, 1516, 1569, 713, 721, 1407, 1192,
        1980, 1708, 1632, 1294, 1632, 1386, 1182, 1210, 1550, 1421, 2128, 1481, 1360, 1251, 664, 905, 664, 1075, 1024, 856, 1276, 1317,
        1104, 1317, 1266, 846, 1241, 1372, 666, 664, 1350, 662, 2048, 1372, 1305, 1317, 1317, 961, 1059, 942, 1372, 1251, 1864, 1290,
        1249, 1038, 887, 1042, 887, 1200,
    ];

    public void Shape(Font font, ReadOnlySpan<Rune> letters, Span<LetterShape> shapes)
    {
        for (var i = 0; i < letters.Length; i++) shapes[i] = new LetterShape(0, Advance(font, letters[i]));
    }

    public static float Advance(Font font, Rune letter)
    {
        var standIn = letter.Value is >= ' ' and <= '~' ? letter.Value : Rune.IsWhiteSpace(letter) ? ' ' : Rune.IsUpper(letter) ? 'A' : 'o';
        return (font == Font.ExtraBold ? ExtraBold : SemiBold)[standIn - ' '] / UnitsPerSize;
    }
}
