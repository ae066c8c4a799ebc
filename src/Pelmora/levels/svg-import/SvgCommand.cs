using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Levels;

/// <summary>One letter of a path, with its numbers.</summary>
public sealed partial class SvgCommand(char command, float[] arguments)
{
    public char Command => command;
    public float[] Arguments => arguments;

    /// <exception cref="FormatException">Something after the letter is no number.</exception>
    public static SvgCommand Parse(string svgPath) =>
        new(svgPath[0], [.. Separators().Split(svgPath[1..]).Where(piece => piece.Length > 0).Select(SvgParser.Number)]);

    public override string ToString() =>
        $"Command: {command}, Arguments: {string.Join(", ", arguments.Select(number => number.ToString(CultureInfo.InvariantCulture)))}";

    [GeneratedRegex(@"[\s,]|(?=-)")]
    private static partial Regex Separators();
}
