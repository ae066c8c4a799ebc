/*
 * Wraps text in colour tags and converts names to underscore style. The named colours all go
 * through Colorize, so the form of the tag is decided in one place.
 */
using System.Text;

namespace Corvane.Core;

/// <summary>Colour markup and naming styles.</summary>
public static class StringExtensions
{
    /// <summary>Wraps the text in colour markup, which has no alpha.</summary>
    public static string Colorize(this string s, Color color) => $"<color={color.ToString()[..^2]}>{s}</color>";

    public static string Red(this string s) => s.Colorize(new Color(1, 0, 0));
    /// <summary>
    /// Not the full 1, 1, 0 that the neighbouring colours would suggest.
    /// </summary>
    public static string Yellow(this string s) => s.Colorize(Color.Hex(0xFFEB04));
    public static string Green(this string s) => s.Colorize(new Color(0, 1, 0));
    public static string Magenta(this string s) => s.Colorize(new Color(1, 0, 1));
    public static string Blue(this string s) => s.Colorize(new Color(0, 0, 1));
    public static string Cyan(this string s) => s.Colorize(new Color(0, 1, 1));
    public static string White(this string s) => s.Colorize(Color.White);
    public static string Gray(this string s) => s.Colorize(new Color(0.5f, 0.5f, 0.5f));
    public static string Black(this string s) => s.Colorize(Color.Black);

    /// <summary>"LevelCompleteTime" becomes "level_complete_time". A capital that starts a word gets no underscore.</summary>
    public static string CamelCaseToUnderscoreCase(this string s)
    {
        var result = new StringBuilder();
        // True at the start, so that a leading capital gets no underscore.
        var startsWord = true;
        foreach (var character in s)
        {
            // Each capital inside a word is split off, so a run of them comes apart: "HTTPServer"
            // becomes "h_t_t_p_server".
            if (!startsWord && char.IsUpper(character)) result.Append('_');
            result.Append(char.ToLowerInvariant(character));
            // Only white space starts a new word, and it is kept: "Level Complete" becomes "level
            // complete". After a digit a capital still gets its underscore, so "Level2Up" becomes
            // "level2_up".
            startsWord = char.IsWhiteSpace(character);
        }

        return result.ToString();
    }
}
