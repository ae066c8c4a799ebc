namespace Corvane.Core;

/// <summary>Made-up languages for checking screens. They are derived from the base table, so they never lack a key.</summary>
public static class DebugLanguages
{
    /// <summary>Shows which key each label uses.</summary>
    public static TextResource Keys() => Derive((key, _) => key);

    /// <summary>Shows which labels have no room for a wordier language.</summary>
    public static TextResource DoubleLength() =>
        Derive((key, text) => key.StartsWith("Links.", StringComparison.Ordinal) ? text : $"{text} {text}");

    private static TextResource Derive(Func<string, string, string> translate)
    {
        var texts = new Localization(Resources.Get<TextResource>("base").Text, null);
        return new TextResource(string.Join('\n', texts.Keys.Select(key => $"{key}={translate(key, texts[key]).Replace("\n", @"\n")}")));
    }
}
