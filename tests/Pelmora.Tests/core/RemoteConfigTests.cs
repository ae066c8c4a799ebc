/*
 * Covers how remote configuration values reach the game's configurations, which of them are
 * refused, and what the shipped set holds. Some tests hand values to a HeadlessGame through its
 * RemoteValues option and read the loaded configurations. Others build a ScriptableAppConfig of
 * their own, Init it on the game's contexts and push raw JSON through Deliver, which parses the
 * text and runs frames. Shipped and ValueOf give the expected and actual value for a key, and the
 * last test compares the shipped RemoteConfig resource with the JSON files by reflection.
 */
using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Begins with a space because the log line is the field's name in camel case followed by this
    /// text, as in "adFreeSeconds" + Refusal.
    /// </summary>
    private const string Refusal = " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    [Fact]
    public void AFetchedValueAppliesForThisRunOnly()
    {
        using var game = new HeadlessGame(BareApp.Options with { RemoteValues = new() { ["App.AdFreeSeconds"] = 45 } });
        Assert.Equal(45, game.Contexts.config.app.AdFreeSeconds);

        // The restart must find no stored copy of 45, so the file goes first; a value kept
        // anywhere else would still show up in the assertion.
        File.Delete(Path.Combine(game.DataFolder, "remote-config.json"));
        game.Restart();
        Assert.NotEqual(45, game.Contexts.config.app.AdFreeSeconds);
    }

    [Theory]
    [InlineData("45", 45, false)]
    [InlineData("45.0", 7, true)]
    [InlineData("\"45\"", 7, true)]
    [InlineData("true", 7, true)]
    [InlineData("null", 7, true)]
    public void OnlyAValueOfTheRightTypeApplies(string json, int expected, bool isRefused)
    {
        using var game = new HeadlessGame(BareApp.Options with { ExpectedErrors = [Refusal] });
        var config = new ScriptableAppConfig { AdFreeSeconds = 7 };
        config.Init(game.Contexts);

        // The raw JSON goes in unquoted, so each case controls its own type. The second key is
        // valid in every case, which proves that one refused value does not stop the others: for
        // "45.0" the seconds stay 7 while UseReachability still turns true.
        Deliver(game, $$"""{ "App.AdFreeSeconds": {{json}}, "App.UseReachability": true }""");

        Assert.Equal((expected, true), (config.AdFreeSeconds, config.UseReachability));
        Assert.Equal(isRefused, game.Log.Errors.Contains("adFreeSeconds" + Refusal));
    }

    // What the issue found, and what wraps or goes below its bottom: each keeps the shipped value and says so in one line.
    [Theory]
    [InlineData("Skin.ChestMinCurrency", -50)]
    [InlineData("Skin.ChestMaxCurrency", -40)]
    [InlineData("Currency.CurrencyMultiplier", -3)]
    [InlineData("Currency.CurrencyMultiplier", 0)]
    [InlineData("Skin.BaseThemeCost", -1000)]
    [InlineData("Skin.ThemeCostIncrease", -1)]
    [InlineData("Skin.AdReward", -7000)]
    [InlineData("Skin.BaseThemeCost", 2147483648)]
    [InlineData("Skin.AdReward", 4294967396)]
    [InlineData("Skin.ChestLevelInterval", 0)]
    [InlineData("Level.RatePopupLevelInterval", -25)]
    [InlineData("App.AdFreeSeconds", -2147483649)]
    [InlineData("Service.RandomLevelsStart", long.MaxValue)]
    [InlineData("Idle.MinLevelForIdleWorld", -1)]
    public void ANumberOutsideItsRangeKeepsTheShippedValueWithOneLine(string key, long value)
    {
        // Several cases would look harmless if they were cut down to an int: 4294967396 is 2^32 +
        // 100 and would wrap to 100, and -2147483649 would wrap to 2147483647. The message must
        // therefore quote the long as it was sent.
        var line = $"{key} ({value}) is outside its range";
        using var game = new HeadlessGame(new GameOptions { RemoteValues = new() { [key] = value }, ExpectedErrors = [line] });
        game.RunFrames();

        // The property's value is a boxed int, which has to be unboxed as int before it is
        // widened; a direct cast to long would throw.
        Assert.Equal(Shipped()[key], (long)(int)ValueOf(game, key)!);
        // One error for the key and one error in total: neither a repeat nor a second complaint
        // from elsewhere gets through.
        Assert.Single(game.Log.Errors, error => error.Contains(key));
        Assert.StartsWith(line, Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void TheEndsOfARangeAreTaken()
    {
        // The counterpart of the refusals above: 0 is taken for Skin.AdReward but refused for the
        // multiplier, whose lowest accepted value is shown here to be 1.
        using var game = new HeadlessGame(new GameOptions
        {
            RemoteValues = new() { ["Skin.AdReward"] = 0, ["Skin.BaseThemeCost"] = int.MaxValue, ["Currency.CurrencyMultiplier"] = 1 },
        });

        Assert.Equal((0, int.MaxValue), (game.Contexts.config.skin.AdReward, game.Contexts.config.skin.BaseThemeCost));
        Assert.Equal(1, game.Contexts.config.currency.CurrencyMultiplier);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("""{ "App.AdFreeSeconds": "\ud800" }""")]
    public void TextThatIsNoObjectFailsEveryKeyInOrderAndChangesNothing(string text)
    {
        using var game = new HeadlessGame(BareApp.Options with { ExpectedErrors = [Refusal] });
        var config = new ScriptableAppConfig { AdFreeSeconds = 7 };
        config.Init(game.Contexts);

        // The cases are broken syntax, valid JSON that is an array, and an object whose string
        // escapes half a surrogate pair, which is not decodable text.
        Deliver(game, text);

        Assert.Equal(7, config.AdFreeSeconds);
        // Only the last eight errors are compared, so anything logged before them does not matter,
        // but their order does.
        Assert.Equal(
            [
                "firstAdFreeSeconds", "adFreeSeconds", "adFreeSkips", "storePageUrl", "socialPageUrl", "gdprAccessDataUrl",
                "gdprDeleteDataUrl", "useReachability",
            ],
            game.Log.Errors.TakeLast(8).Select(error => error.Replace(Refusal, "")));
    }

    [Fact]
    public void TheShippedRemoteValuesAreThoseOfTheConfigFiles()
    {
        var remote = Read(PelmoraApp.CreateResources().Get<TextResource>("RemoteConfig").Text);
        var folder = Path.Combine(System.AppContext.BaseDirectory, "Resources", "Configs");
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(path => Read(File.ReadAllText(path))).ToArray();
        // Found by reflection, so a new RemoteConfigAsset subclass in that assembly is checked
        // without a change here.
        var properties = typeof(RemoteConfigAsset).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RemoteConfigAsset)))
            .SelectMany(RemoteConfigAsset.RemotePropertiesOf).ToArray();

        // Both sides are sorted but not made distinct, so a missing key, a surplus key and two
        // properties sharing one key each fail.
        Assert.Equal(properties.Select(remoteValue => remoteValue.Rule.Key).Order(), remote.Select(member => member.Key).Order());
        foreach (var (rule, property) in properties)
        {
            var key = rule.Key;
            // Files are matched by property name alone, so every file with a member of that name
            // must agree with the remote value. A property found in no file is not compared.
            foreach (var file in files.Where(file => file.ContainsKey(property.Name)))
                Assert.True(JsonNode.DeepEquals(file[property.Name], remote[key]), $"{key} is {file[property.Name]} in its config file.");
            // Read as long so that a number too big for an int fails as out of range; both ends
            // are allowed.
            if (property.PropertyType == typeof(int))
                Assert.InRange(remote[key]!.GetValue<long>(), rule.Min, rule.Max);
        }

        static JsonObject Read(string text) => JsonNode.Parse(
            text,
            new() { PropertyNameCaseInsensitive = true },
            new() { CommentHandling = ResourceJson.Options.ReadCommentHandling })!.AsObject();
    }

    private static IReadOnlyDictionary<string, object?> Shipped() =>
        FirebaseRemoteConfigService.Parse(PelmoraApp.CreateResources().Get<TextResource>("RemoteConfig").Text)!;

    /// <summary>What the key has set in the loaded configurations.</summary>
    private static object? ValueOf(HeadlessGame game, string key)
    {
        // Single throws unless exactly one property of these six configurations carries the key,
        // so a mistyped key cannot pass as null.
        var config = game.Contexts.config;
        object[] configs = [config.app, config.service, config.level, config.skin, config.currency, config.idle];
        var (loaded, property) = configs
            .SelectMany(loaded => RemoteConfigAsset.RemotePropertiesOf(loaded.GetType()).Select(remote => (loaded, remote)))
            .Where(found => found.remote.Rule.Key == key)
            .Select(found => (found.loaded, found.remote.Property))
            .Single();
        return property.GetValue(loaded);
    }

    private static void Deliver(HeadlessGame game, string text)
    {
        // Replacing the component only announces the values; the frames that follow let the
        // configurations react, so assertions belong after this call.
        game.Contexts.config.ReplaceRemoteConfig(FirebaseRemoteConfigService.Parse(text));
        game.RunFrames();
    }
}
