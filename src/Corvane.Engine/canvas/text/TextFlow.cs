using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Engine;

/// <summary>Breaks glyphs into lines and places them. Lengths are in font sizes, so that one flow serves every size.</summary>
internal sealed class TextFlow
{
    /// <summary>Lets text fit the very width that was measured for it, whatever the rounding.</summary>
    public const float Slack = 0.002f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int End, float Width)> _lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public bool HasLinks { get; private set; }
    public int LineCount => _lines.Count;
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, Font font, bool readsTags)
    {
        _glyphs.Clear();
        new Markup(_glyphs, font).Read(text, readsTags);
        Shape(Host.Current.Platform.Shaper);
        HasLinks = _glyphs.Exists(static glyph => glyph.Link is not null);
    }

    public float Height(float lineHeight) => LineCount == 0 ? 0 : Font.LineHeight + (LineCount - 1) * lineHeight;

    public void Break(float maxWidth)
    {
        _lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < _glyphs.Count; start = _lines[^1].End)
        {
            _lines.Add(FindLine(start, maxWidth + Slack));
            if (EndsParagraph(_lines.Count - 1)) KeepLastWordCompany(_lines.Count - 1, maxWidth + Slack);
        }

        foreach (var line in _lines) Width = MathF.Max(Width, line.Width);
    }

    /// <summary>Sets the lines in the area, and returns the box round them.</summary>
    public Rect Place(Rect area, Vector2 alignment, float fontSize, float lineHeight)
    {
        var size = new Vector2(Width, Height(lineHeight)) * fontSize;
        var box = new Rect(area.Min + (area.Size - size) * alignment, size);
        var (baseline, next) = (box.Max.Y - Font.Ascent * fontSize, 0);
        foreach (var line in _lines)
        {
            var x = box.X + (Width - line.Width) * fontSize * alignment.X;
            for (; next < line.End; next++)
            {
                _glyphs[next] = _glyphs[next] with { Origin = new Vector2(x, baseline) };
                x += _glyphs[next].Advance * fontSize;
            }

            baseline -= lineHeight * fontSize;
        }

        return box;
    }

    // A stretch of one font between line breaks is shaped as a whole, so that letters are kerned across a change of colour.
    private void Shape(ITextShaper shaper)
    {
        for (var (start, end) = (0, 0); start < _glyphs.Count; start = end)
        {
            var font = _glyphs[start].Font;
            for (end = start; end < _glyphs.Count && _glyphs[end].Font == font && _glyphs[end].Letter.Value != '\n'; end++) { }

            if (end == start) _glyphs[end++] = _glyphs[start] with { Shape = new LetterShape(LetterShape.NoGlyph, 0) };
            else Shape(shaper, start, end - start);
        }
    }

    private void Shape(ITextShaper shaper, int start, int count)
    {
        var (letters, shapes) = (ArrayPool<Rune>.Shared.Rent(count), ArrayPool<LetterShape>.Shared.Rent(count));
        for (var i = 0; i < count; i++) letters[i] = _glyphs[start + i].Letter;
        shaper.Shape(_glyphs[start].Font, letters.AsSpan(0, count), shapes.AsSpan(0, count));
        for (var i = 0; i < count; i++) _glyphs[start + i] = _glyphs[start + i] with { Shape = shapes[i] };
        ArrayPool<Rune>.Shared.Return(letters);
        ArrayPool<LetterShape>.Shared.Return(shapes);
    }

    // Spaces at the end of a line hang over its edge and are no part of its width.
    private (int End, float Width) FindLine(int start, float maxWidth)
    {
        var (pen, inked) = (0f, 0f);
        (int End, float Width)? lastBreak = null;
        for (var i = start; i < _glyphs.Count; i++)
        {
            var letter = _glyphs[i].Letter;
            if (letter.Value == '\n') return (i + 1, inked);

            pen += _glyphs[i].Advance;
            if (letter.Value != ' ')
            {
                if (pen > maxWidth && i > start)
                {
                    SplitsWord |= lastBreak is null;
                    return lastBreak ?? (i, inked);
                }

                inked = pen;
            }

            if (MayEndLine(letter)) lastBreak = (i + 1, inked);
        }

        return (_glyphs.Count, inked);
    }

    private bool EndsParagraph(int line) => _lines[line].End == _glyphs.Count || _glyphs[_lines[line].End - 1].Letter.Value == '\n';

    // A paragraph whose last line would hold one word alone, as "to:" under a sentence, takes the word before it down to that line,
    // if the line above keeps a word and the two fit.
    private void KeepLastWordCompany(int last, float maxWidth)
    {
        if (last == 0 || EndsParagraph(last - 1)) return;

        var (start, end) = (_lines[last - 1].End, _lines[last].End);
        if (CountWords(start, end) != 1) return;

        var lineStart = last > 1 ? _lines[last - 2].End : 0;
        var lastWord = start;
        while (lastWord > lineStart && IsSpace(_glyphs[lastWord - 1].Letter)) lastWord--;
        var breakAt = lastWord - 1;
        while (breakAt > lineStart && !MayEndLine(_glyphs[breakAt - 1].Letter)) breakAt--;
        if (breakAt <= lineStart || CountWords(lineStart, breakAt) == 0) return;

        var splitsWord = SplitsWord;
        var together = FindLine(breakAt, maxWidth);
        SplitsWord = splitsWord;
        if (together.End != end) return;

        _lines[last - 1] = (breakAt, InkedWidth(lineStart, breakAt));
        _lines[last] = together;
    }

    private int CountWords(int start, int end)
    {
        var words = 0;
        for (var i = start; i < end; i++)
        {
            var startsWord = !IsSpace(_glyphs[i].Letter) && (i == start || MayEndLine(_glyphs[i - 1].Letter));
            if (startsWord) words++;
        }

        return words;
    }

    private float InkedWidth(int start, int end)
    {
        var (pen, inked) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += _glyphs[i].Advance;
            if (!IsSpace(_glyphs[i].Letter)) inked = pen;
        }

        return inked;
    }

    private static bool IsSpace(Rune letter) => letter.Value is ' ' or '\n';

    private static bool MayEndLine(Rune letter) => letter.Value is ' ' or '-' or '/' or (>= 0x3000 and <= 0x9FFF);
}
