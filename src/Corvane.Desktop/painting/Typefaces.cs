using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;
using Font = Corvane.Engine.Font;

namespace Corvane.Desktop;

/// <summary>
/// The faces behind the engine's fonts, and their shaper. A letter that they lack is taken from a face of the system, where there is
/// one. Main thread only: one buffer serves every shaping.
/// </summary>
public sealed class Typefaces : ITextShaper
{
    /// <summary>The faces' own grid: at this size their widths are whole numbers, and exact.</summary>
    private const float MeasuringSize = 2048;

    private readonly Dictionary<Font, (SKTypeface Face, HarfBuzzSharp.Font Shaper)> _faces = [];
    private readonly Dictionary<SKTypeface, SKFont> _pens = [];
    private readonly Dictionary<(Font, Rune), (SKFont Pen, ushort Id, float Advance)> _letters = [];
    private readonly Buffer _buffer = new();

    private Typefaces() { }

    public static Typefaces Shared { get; } = new();

    public void Shape(Font font, ReadOnlySpan<Rune> letters, Span<LetterShape> shapes)
    {
        var (face, shaper) = FaceOf(font);
        _buffer.ClearContents();
        _buffer.AddUtf32(MemoryMarshal.Cast<Rune, int>(letters));
        _buffer.Direction = Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        shaper.Shape(_buffer);

        var glyphs = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        var perSize = 1f / face.UnitsPerEm;
        for (var (first, next) = (0, 0); first < glyphs.Length; first = next)
        {
            var start = (int)glyphs[first].Cluster;
            for (next = first; next < glyphs.Length && glyphs[next].Cluster == start; next++) { }

            // A cluster's glyphs go to its letters in turn, and the letters left over, as in a ligature, are drawn by them.
            var end = next < glyphs.Length ? (int)glyphs[next].Cluster : letters.Length;
            var isUnshaped = next - first > end - start;
            for (var letter = start; letter < end; letter++)
            {
                var glyph = first + letter - start;
                shapes[letter] = isUnshaped ? Alone(font, letters[letter])
                    : glyph >= next ? new LetterShape(LetterShape.NoGlyph, 0)
                    : glyphs[glyph].Codepoint == 0 ? Alone(font, letters[letter])
                    : new LetterShape(
                        (int)glyphs[glyph].Codepoint, places[glyph].XAdvance * perSize,
                        new Vector2(places[glyph].XOffset, places[glyph].YOffset) * perSize);
            }
        }
    }

    /// <summary>
    /// A letter's pen and glyph on its own, from its font's face or else a stand-in's. The pen is shared: set its size before each use.
    /// </summary>
    internal (SKFont Pen, ushort Id, float Advance) Find(Font font, Rune letter)
    {
        if (_letters.TryGetValue((font, letter), out var known)) return known;

        var pen = PenOf(FaceOf(font).Face);
        if (!pen.ContainsGlyph(letter.Value) && SKFontManager.Default.MatchCharacter(letter.Value) is { } standIn) pen = PenOf(standIn);

        pen.Size = MeasuringSize;
        var id = pen.GetGlyph(letter.Value);
        return _letters[(font, letter)] = (pen, id, pen.MeasureText([id]) / MeasuringSize);
    }

    // A cluster of more glyphs than letters, or a letter that the face lacks and a face of the system has, is set letter by letter.
    private LetterShape Alone(Font font, Rune letter)
    {
        var (_, id, advance) = Find(font, letter);
        return new LetterShape(id, advance);
    }

    private (SKTypeface Face, HarfBuzzSharp.Font Shaper) FaceOf(Font font)
    {
        if (_faces.TryGetValue(font, out var known)) return known;

        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream($"OpenSans-{font.Name}.ttf")!;
        using var data = SKData.Create(file);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var shapingFace = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(shapingFace);
        shaper.SetScale(shapingFace.UnitsPerEm, shapingFace.UnitsPerEm);
        return _faces[font] = (SKTypeface.FromData(data), shaper);
    }

    private SKFont PenOf(SKTypeface face) => _pens.TryGetValue(face, out var pen)
        ? pen
        : _pens[face] = new SKFont(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
