/*
 * Works out the user's language and country from the environment or, failing that, from the
 * current culture. Parse cuts the name into tags, looks the first up in a table and searches the
 * rest for a country. Chinese then goes through one more step, which picks the script.
 */
using System.Globalization;
using static Corvane.Engine.SystemLanguage;

namespace Corvane.Desktop;

/// <summary>The language and the country that a locale's name stands for.</summary>
internal readonly record struct SystemLocale(SystemLanguage Language, string Country)
{
    /// <summary>In the order in which they override each other.</summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Codes are matched exactly, case included, and one that is not listed gives Unknown.
    /// </summary>
    private static readonly (string Code, SystemLanguage Language)[] Languages =
    [
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan), ("zh", Chinese),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish),
        ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic), ("id", Indonesian),
        ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian), ("no", Norwegian), ("nb", Norwegian),
        ("nn", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian), ("sr", SerboCroatian),
        ("hr", SerboCroatian), ("bs", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai),
        ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("C", English), ("POSIX", English), ("", English),
    ];

    /// <summary>
    /// A variable that is set but empty counts as unset, so the next one is tried.
    /// </summary>
    public static SystemLocale Current => Parse(
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? CultureInfo.CurrentCulture.Name);

    /// <summary>Reads both "de_DE.UTF-8@euro" and "zh-Hant-TW".</summary>
    public static SystemLocale Parse(string name)
    {
        var tags = name.Split('.', '@')[0].Split('_', '-');
        // Only two letters make a country: "zh-Hant-TW" passes over "Hant" and gives "TW", while
        // "es-419" gives an empty country.
        var country = tags.Skip(1).FirstOrDefault(tag => tag.Length == 2 && tag.All(char.IsAsciiLetter))?.ToUpperInvariant() ?? "";
        var language = Languages.Where(known => known.Code == tags[0]).Select(known => known.Language).FirstOrDefault(Unknown);
        return new SystemLocale(language == Chinese ? ChineseScript(tags, country) : language, country);
    }

    /// <summary>
    /// The script tag is tested before the country, so "zh-Hans-HK" is simplified although "zh_HK"
    /// is traditional. With neither to go by, as in "zh", it stays plain Chinese.
    /// </summary>
    private static SystemLanguage ChineseScript(string[] tags, string country) => (tags, country) switch
    {
        ([_, "Hans", ..], _) => ChineseSimplified,
        ([_, "Hant", ..], _) or (_, "TW" or "HK" or "MO") => ChineseTraditional,
        (_, "CN" or "SG") => ChineseSimplified,
        _ => Chinese,
    };
}
