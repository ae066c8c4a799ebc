/*
 * Checks how texts are read, chosen and filled in. TextTable parses the lines of a table,
 * Localization lays a language's table over the base table, and the tests with a headless game
 * follow the device's language, a language set at run time and the typed accessors through the
 * running app. The last test covers the privacy rules by country, which LocaleService answers
 * without a game.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The first equals sign splits key and value, a later line for the same key wins, and # starts
    /// a comment only at the start of a line. A backslash at the end joins the next line, passing
    /// over blank lines and comments between; if no line follows, the entry is dropped and the
    /// earlier one stays. References are filled in once, so b's own ${c} is left as it is, like
    /// missing and empty ones.
    /// </summary>
    [Theory]
    [InlineData("  a = b = c \r\n", "b = c")]
    [InlineData("a=first\ra=second", "second")]
    [InlineData("  # a=comment\na=x # y", "x # y")]
    [InlineData("a=one \\\n\n# between\n   two\\\n three", "one twothree")]
    [InlineData("a=kept\na=cut off\\", "kept")]
    [InlineData(@"a=1\n2\t3\4", "1\n2\t3\\4")]
    [InlineData("a=${b} ${missing} ${}\nb=${c}\nc=deep", "${c} ${missing} ${}")]
    public void TablesAreReadLineByLine(string text, string expected) => Assert.Equal(expected, new TextTable(text).Find("a"));

    [Fact]
    public void TheLanguageOverridesTheBaseKeyByKey()
    {
        var texts = new Localization("a=base\nb=only base\nGameMenu.Level=${level}, ${level}", "a=${b}");

        // The language's ${b} stays unfilled although the base table has b, so references are
        // resolved within their own table. A key in neither table returns itself.
        Assert.Equal(["${b}", "only base", "c", "7, 7"], [texts["a"], texts["b"], texts["c"], texts.GameMenuLevel("7")]);
    }

    /// <summary>
    /// One bad line rejects the whole table: the valid title above it is not used either, and the
    /// base table's Settings appears.
    /// </summary>
    [Theory]
    [InlineData("Settings.Title=Einstellungen", "Einstellungen", 0)]
    [InlineData("Settings.Title=Einstellungen\nkaputt", "Settings", 1)]
    public void TheDevicesLanguageIsUsedUnlessItsTableIsInvalid(string table, string title, int errors)
    {
        using var game = new HeadlessGame(BareApp.Options with
        {
            Language = SystemLanguage.German,
            Content = catalog => catalog.Add("German", () => new TextResource(table)),
            ExpectedErrors = ["Invalid key: kaputt"],
        });

        Assert.Equal(title, game.Contexts.app.localization.value.SettingsTitle);
        // The error is listed as expected in both cases; only this count tells whether it came.
        Assert.Equal(errors, game.Log.Errors.Count);
        Assert.Equal("German", game.Preferences.GetString("Corvane.Localization.Language"));
    }

    [Fact]
    public void TheBaseTableServesEveryAccessor()
    {
        using var game = new HeadlessGame(BareApp.Options);
        var texts = game.Contexts.app.localization.value;
        // Reflection finds the accessors, so a new one is covered without touching the test. The
        // indexer is left out because it takes any key.
        var accessors = typeof(Localization).GetMethods().Where(method => method.DeclaringType == typeof(Localization)
            && method.ReturnType == typeof(string) && method.Name != "get_Item");

        Assert.All(accessors, accessor =>
        {
            var arguments = accessor.GetParameters().Select(parameter => $"<{parameter.Name}>").ToArray();
            var text = (string)accessor.Invoke(texts, arguments)!;
            Assert.Contains(accessor.Name.Replace("get_", ""), texts.Keys.Select(key => key.Replace(".", "")));
            // A missing key would come back as the key itself, so a text equal to a key gives the
            // gap away.
            Assert.DoesNotContain(text, texts.Keys);
            Assert.DoesNotContain("${", text);
            Assert.All(arguments, argument => Assert.Contains(argument, text));
        });
    }

    /// <summary>
    /// One debug language shows keys in place of texts, the other each text twice, with its
    /// arguments already filled in.
    /// </summary>
    [Theory]
    [InlineData("keys", "GameMenu.Level")]
    [InlineData("double-length", "Level 7 Level 7")]
    public void TheDebugLanguagesFollowTheBaseTable(string language, string expected)
    {
        using var game = new HeadlessGame(BareApp.Options);

        game.Contexts.app.ReplaceLanguage(language);
        game.RunFrames();

        Assert.Equal(expected, game.Contexts.app.localization.value.GameMenuLevel("7"));
    }

    /// <summary>
    /// Consent goes by the exact upper-case code, so de needs none where DE does, while tracking is
    /// limited for both.
    /// </summary>
    [Theory]
    [InlineData("US", false, true, false)]
    [InlineData("DE", true, false, true)]
    [InlineData("CH", false, false, true)]
    [InlineData("de", false, false, true)]
    public void PrivacyRulesGoByCountry(string country, bool gdpr, bool ccpa, bool limited)
    {
        var locale = new LocaleService(new FakeDevice());

        Assert.Equal(gdpr, locale.NeedsGdprConsent(country));
        Assert.Equal(ccpa, locale.NeedsCcpaConsent(country));
        Assert.Equal(limited, locale.IsLimitedAdjustTracking(country));
    }
}
