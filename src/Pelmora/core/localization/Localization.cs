namespace Corvane.Core;

/// <summary>Every text of the app: from the language's table where it has one, else from the base table, else the key itself.</summary>
public sealed partial class Localization(string baseStrings, string? strings)
{
    private readonly TextTable _base = Read(baseStrings);
    private readonly TextTable _language = Read(strings ?? "");

    public string[] Keys => [.. _base.Keys];

    public string this[string key] => _language.Find(key) ?? _base.Find(key) ?? key;

    // One bad line in a translation must not leave the app without any texts.
    private static TextTable Read(string text)
    {
        try
        {
            return new TextTable(text);
        }
        catch (FormatException fault)
        {
            Log.Error(fault.Message);
            return new TextTable("");
        }
    }

    private string Fill(string key, params ReadOnlySpan<(string Name, string Value)> placeholders)
    {
        var text = this[key];
        foreach (var (name, value) in placeholders) text = text.Replace($"${{{name}}}", value);
        return text;
    }
}
