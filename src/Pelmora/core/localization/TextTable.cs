using System.Text.RegularExpressions;

namespace Corvane.Core;

/// <summary>
/// Texts by key, read from key=value lines. A line that begins with # is a comment, one that ends with a backslash goes on
/// in the next, and ${name} in a value stands for the text of that key in the same table.
/// </summary>
public sealed partial class TextTable
{
    private readonly OrderedDictionary<string, string> _values = [];

    /// <exception cref="FormatException">A line has no "=".</exception>
    public TextTable(string text)
    {
        foreach (var line in JoinedLines(text))
        {
            if (line.Split('=', 2) is not [var key, var value]) throw new FormatException($"Invalid key: {line}");
            _values[key.Trim()] = value.Trim().Replace(@"\n", "\n").Replace(@"\t", "\t");
        }
    }

    public IEnumerable<string> Keys => _values.Keys;

    [GeneratedRegex(@"\$\{([^}\n]+)\}")]
    private static partial Regex Reference { get; }

    /// <summary>The text with its references filled in, one level deep. Those to keys that the table lacks stay as they are.</summary>
    public string? Find(string key) => _values.TryGetValue(key, out var value) ? Reference.Replace(value, Resolve) : null;

    private string Resolve(Match reference) => _values.GetValueOrDefault(reference.Groups[1].Value, reference.Value);

    private static IEnumerable<string> JoinedLines(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimStart(' '));
        var joined = "";
        foreach (var line in lines.Where(line => !line.StartsWith('#')))
        {
            joined += line;
            if (joined.EndsWith('\\'))
            {
                joined = joined[..^1];
                continue;
            }

            yield return joined;
            joined = "";
        }
    }
}
