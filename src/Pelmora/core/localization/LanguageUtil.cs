namespace Corvane.Core;

/// <summary>Lists of languages, for tools.</summary>
public static class LanguageUtil
{
    public static string[] GetAvailableLanguages() => Enum.GetNames<SystemLanguage>();

    /// <summary>Those that have a table, and then the language of the base table.</summary>
    public static string[] GetImplementedLanguages() =>
        [.. GetAvailableLanguages().Where(name => Resources.Find<TextResource>(name) is not null), nameof(SystemLanguage.English)];
}
