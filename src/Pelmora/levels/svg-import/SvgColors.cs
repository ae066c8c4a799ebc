/*
 * Turns colour text into a Color by trying, in this order, no colour, rgb channels, the name table
 * and the general parser. Missing or unknown colours return false, whereas malformed rgb text
 * throws, so a caller has two kinds of failure to handle.
 */
using System.Globalization;

namespace Corvane.Levels;

/// <summary>The colours of a drawing: rgb(…), rgba(…), hexadecimal with "#", and the plainest names.</summary>
internal static class SvgColors
{
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["gray"] = 0x808080,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["lime"] = 0x00FF00,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["cyan"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
    };

    public static bool IsNone(string text) => text.Length == 0 || text.Contains("none");

    /// <exception cref="FormatException">An rgb or rgba colour is malformed.</exception>
    public static bool TryParseColor(string text, out Color color)
    {
        color = Color.Clear;
        if (IsNone(text)) return false;

        if (text.Contains("rgb")) color = ParseChannels(text, hasAlpha: text.Contains("rgba"));
        else if (Names.TryGetValue(text, out var rgb)) color = Color.Hex(rgb);
        else if (!Color.TryParse(text, out color))
        {
            Log.Warning($"Color string: '{text}' could not be parsed. Returning black.");
            // Unknown text leaves black behind, while text for no colour leaves clear, though both
            // return false.
            color = Color.Black;
            return false;
        }

        return true;
    }

    private static Color ParseChannels(string text, bool hasAlpha)
    {
        var opening = hasAlpha ? "rgba(" : "rgb(";
        // Text that holds "rgb" but does not begin with the opening gives no pieces, and so throws
        // below.
        var pieces = text.StartsWith(opening, StringComparison.Ordinal) ? text[opening.Length..].Split(')')[0].Split(',') : [];
        if (pieces.Length < (hasAlpha ? 4 : 3)) throw Malformed();

        // Alpha is written as a fraction and rounded to a whole step of 255: 0.2 becomes 51.
        var alpha = hasAlpha ? Maths.RoundToInt(SvgParser.Number(pieces[3]) * 255) & 0xFF : 255;
        return new Color(Channel(0), Channel(1), Channel(2), alpha / 255f);

        // Parsing as a byte limits a channel to whole numbers from 0 to 255; 256 or a percentage
        // throws.
        float Channel(int index) =>
            byte.TryParse(pieces[index], CultureInfo.InvariantCulture, out var value) ? value / 255f : throw Malformed();

        FormatException Malformed() => new($"\"{text}\" in the drawing is not a colour.");
    }
}
