/*
 * Consumes the text from the front: a known tag changes the current style, and each letter is
 * added to the caller's glyph list with a copy of that style. Links are applied afterwards, by
 * rewriting the glyphs added since the link opened. Styles do not nest: a closing tag returns to
 * the starting font or to no colour, not to the style before.
 */
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// Turns text into unshaped glyphs. It knows the tags b, u, color=#RRGGBB and link=id; anything else in angle brackets is text.
/// </summary>
internal struct Markup(List<Glyph> glyphs, Font font)
{
    private Glyph _style = new(default, font, null, IsUnderlined: false, null);
    private (string Id, int Start)? _openLink;

    public void Read(ReadOnlySpan<char> text, bool readsTags)
    {
        while (!text.IsEmpty)
        {
            // When ApplyTag refuses a tag, nothing is skipped, so its opening bracket and what
            // follows are read as letters.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var letter, out var length);
            text = text[length..];
            // Carriage returns are dropped with the other control characters, so a CR LF pair
            // gives one line break.
            if (letter.Value == '\n' || !Rune.IsControl(letter)) glyphs.Add(_style with { Letter = letter });
        }

        // A link left open runs to the end of the text.
        CloseLink();
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "b" or "/b") _style = _style with { Font = tag is "b" ? Font.ExtraBold : font };
        else if (tag is "u" or "/u") _style = _style with { IsUnderlined = tag is "u" };
        else if (tag.StartsWith("color=") && Color.TryParse(value, out var color)) _style = _style with { Color = color };
        else if (tag is "/color") _style = _style with { Color = null };
        else if (tag.StartsWith("link=")) _openLink = (value.ToString(), glyphs.Count);
        else if (tag is "/link") CloseLink();
        else return false;
        return true;
    }

    private void CloseLink()
    {
        if (_openLink is not var (id, start)) return;

        // Built from the glyphs, so the link's text holds no tags.
        var link = new TextLink(id, string.Concat(glyphs.Skip(start).Select(glyph => glyph.Letter)));
        for (var i = start; i < glyphs.Count; i++) glyphs[i] = glyphs[i] with { Link = link, IsUnderlined = true };
        _openLink = null;
    }
}
