using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class RemoteConfigTests
{
    private const string Refusal = " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    [Fact]
    public void AFetchedValueAppliesForThisRunOnly()
    {
        using var game = new HeadlessGame(BareApp.Options with { RemoteValues = new() { ["App.AdFreeSeconds"] = 45 } });
        Assert.Equal(45, game.Contexts.config.app.AdFreeSeconds);

        File.Delete(Path.Combine(game.DataFolder, "remote-config.json"));
        game.Restart();
        Assert.NotEqual(45, game.Contexts.config.app.AdFreeSeconds);
    }

    [Theory]
    [InlineData("45", 45, false)]
    [InlineData("4294967301", 5, false)]
    [InlineData("45.0", 7, true)]
    [InlineData("\"45\"", 7, true)]
    [InlineData("true", 7, true)]
    [InlineData("null", 7, true)]
    public void OnlyAValueOfTheRightTypeApplies(string json, int expected, bool isRefused)
    {
        using var game = new HeadlessGame(BareApp.Options with { ExpectedErrors = [Refusal] });
        var config = new ScriptableAppConfig { AdFreeSeconds = 7 };
        config.Init(game.Contexts);

        Deliver(game, $$"""{ "App.AdFreeSeconds": {{json}}, "App.UseReachability": true }""");

        Assert.Equal((expected, true), (config.AdFreeSeconds, config.UseReachability));
        Assert.Equal(isRefused, game.Log.Errors.Contains("adFreeSeconds" + Refusal));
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

        Deliver(game, text);

        Assert.Equal(7, config.AdFreeSeconds);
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
        var properties = typeof(RemoteConfigAsset).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RemoteConfigAsset)))
            .SelectMany(RemoteConfigAsset.RemotePropertiesOf).ToArray();

        Assert.Equal(properties.Select(remoteValue => remoteValue.Key).Order(), remote.Select(member => member.Key).Order());
        foreach (var (key, property) in properties)
        {
            foreach (var file in files.Where(file => file.ContainsKey(property.Name)))
                Assert.True(JsonNode.DeepEquals(file[property.Name], remote[key]), $"{key} is {file[property.Name]} in its config file.");
        }

        static JsonObject Read(string text) => JsonNode.Parse(
            text,
            new() { PropertyNameCaseInsensitive = true },
            new() { CommentHandling = ResourceJson.Options.ReadCommentHandling })!.AsObject();
    }

    private static void Deliver(HeadlessGame game, string text)
    {
        game.Contexts.config.ReplaceRemoteConfig(FirebaseRemoteConfigService.Parse(text));
        game.RunFrames();
    }
}
