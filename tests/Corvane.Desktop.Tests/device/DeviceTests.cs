/*
 * Checks how a locale name is read as a language and a country, and which addresses yield a
 * command to open them; each test hands one string to a static function and inspects the result,
 * and no command is started.
 */
namespace Corvane.Desktop.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// The country stays empty when the region is missing or numeric, as in es-419. A script is
    /// passed over on the way to the region, yet decides the Chinese variant: Hans gives Simplified
    /// although the region is HK.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German, "DE")]
    [InlineData("fr_be@euro", SystemLanguage.French, "BE")]
    [InlineData("sr-Latn-RS", SystemLanguage.SerboCroatian, "RS")]
    [InlineData("es-419", SystemLanguage.Spanish, "")]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional, "TW")]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified, "HK")]
    [InlineData("cy_GB", SystemLanguage.Unknown, "GB")]
    [InlineData("C.UTF-8", SystemLanguage.English, "")]
    [InlineData("", SystemLanguage.English, "")]
    public void ALocaleGivesTheLanguageAndTheCountry(string name, SystemLanguage language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(name));

    [Theory]
    [InlineData("HTTPS://example.com/a b?c=$(d)&e=\"f\"", "https://example.com/a%20b?c=$(d)&e=%22f%22")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailAddressesAreOpenedAndNeverByAShell(string url, string? argument)
    {
        var command = UrlOpener.CommandFor(url);

        // The address is the last argument. A refused one has no command at all, so the left side
        // becomes null and matches the row.
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }
}
