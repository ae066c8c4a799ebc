using System.Text;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The faces behind the engine's fonts. A letter that they lack is taken from a face of the system, where there is one.</summary>
public sealed class Typefaces : IGlyphMetrics
{
    /// <summary>The faces' own grid: at this size their widths are whole numbers, and exact.</summary>
    private const float MeasuringSize = 2048;

    private readonly Dictionary<Font, SKTypeface> _faces = [];
    private readonly Dictionary<SKTypeface, SKFont> _pens = [];
    private readonly Dictionary<(Font, Rune), (SKFont Pen, ushort Id, float Advance)> _letters = [];

    private Typefaces() { }

    public static Typefaces Shared { get; } = new();

    public float Advance(Font font, Rune letter) => Find(font, letter).Advance;

    /// <summary>The pen is shared: set its size before each use.</summary>
    internal (SKFont Pen, ushort Id, float Advance) Find(Font font, Rune letter)
    {
        if (_letters.TryGetValue((font, letter), out var known)) return known;

        var pen = PenOf(FaceOf(font));
        if (!pen.ContainsGlyph(letter.Value) && SKFontManager.Default.MatchCharacter(letter.Value) is { } standIn) pen = PenOf(standIn);

        pen.Size = MeasuringSize;
        var id = pen.GetGlyph(letter.Value);
        return _letters[(font, letter)] = (pen, id, pen.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface FaceOf(Font font)
    {
        if (_faces.TryGetValue(font, out var face)) return face;

        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream($"OpenSans-{font.Name}.ttf");
        using var data = SKData.Create(file);
        return _faces[font] = SKTypeface.FromData(data);
    }

    private SKFont PenOf(SKTypeface face) => _pens.TryGetValue(face, out var pen)
        ? pen
        : _pens[face] = new SKFont(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
