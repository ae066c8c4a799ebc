using System.Text.Json;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>The app around a game that does nothing, and the means to see what its outside services were told.</summary>
internal static class ServiceFixture
{
    /// <summary>Ads after 60 s in the first session, then every 30 s or after 3 refusals.</summary>
    public static GameOptions Options { get; } = new()
    {
        Games = () => [new QuietGame()],
        RemoteValues = new() { ["App.FirstAdFreeSeconds"] = 60, ["App.AdFreeSeconds"] = 30, ["App.AdFreeSkips"] = 3 },
    };

    public static HeadlessGame Start(GameOptions? options = null)
    {
        var game = new HeadlessGame(options ?? Options);
        game.Contexts.app.isGameReady = true;
        game.RunFrames(3);
        return game;
    }

    public static GameOptions Storing(this GameOptions options, params (string Key, int Value)[] settings)
    {
        var preferences = new PreferenceStore();
        foreach (var (key, value) in settings) preferences.SetInt(key, value);
        return options with { Preferences = preferences };
    }

    /// <summary>A publisher's address of store pages, by which a test sees which app's page was opened.</summary>
    public const string StorePage = "https://store.example/app?id={0}";

    /// <summary>Replaces a piece of the shipped service configuration.</summary>
    public static GameOptions Configuring(this GameOptions options, params (string Old, string New)[] edits) =>
        options.Configuring<ScriptableServiceConfig>("Service Config", edits);

    /// <summary>Replaces pieces of one shipped configuration, keeping the content given before.</summary>
    public static GameOptions Configuring<T>(this GameOptions options, string name, params (string Old, string New)[] edits)
        where T : Resource => options with
        {
            Content = catalog =>
            {
                options.Content?.Invoke(catalog);
                var json = edits.Aggregate(catalog.Get<TextResource>(name).Text, (text, edit) => text.Replace(edit.Old, edit.New));
                catalog.Add(name, () => JsonSerializer.Deserialize<T>(json, ResourceJson.Options)!);
            },
        };

    /// <summary>Ships the app with <see cref="StorePage"/>.</summary>
    public static GameOptions WithStore(this GameOptions options) => options.ShippingApp(("storePageUrl", StorePage));

    /// <summary>
    /// Ships the app with texts of "App Config" in place of the empty ones, as a publisher would: in the file, and in the shipped
    /// remote values that must agree with it.
    /// </summary>
    public static GameOptions ShippingApp(this GameOptions options, params (string Name, string Value)[] texts)
    {
        var configured = options.Configuring<ScriptableAppConfig>("App Config", [.. texts.Select(text => Filling(text.Name, text.Value))]);
        return configured with
        {
            Content = catalog =>
            {
                configured.Content?.Invoke(catalog);
                var remote = texts.Select(text => Filling($"App.{char.ToUpperInvariant(text.Name[0])}{text.Name[1..]}", text.Value))
                    .Aggregate(catalog.Get<TextResource>("RemoteConfig").Text, (json, edit) => json.Replace(edit.Old, edit.New));
                catalog.Add("RemoteConfig", () => new TextResource(remote));
            },
        };

        static (string Old, string New) Filling(string key, string value) => ($"\"{key}\": \"\"", $"\"{key}\": \"{value}\"");
    }

    public static string StorePageOf(string appId) => StorePage.Replace("{0}", Uri.EscapeDataString(appId));

    extension(HeadlessGame game)
    {
        public string AnalyticsFolder => Path.Combine(game.DataFolder, "analytics");

        /// <summary>The events that have passed the hub, as the debug tracker has logged them.</summary>
        public string[] Tracked(string start = "") =>
        [
            .. game.Log.Messages.Select(line => line.Split("DebugTracker: "))
                .Where(parts => parts is [_, var text] && text.StartsWith(start)).Select(parts => parts[1]),
        ];

        /// <summary>A service's journal, a line being "name key=value …" with texts in single quotes.</summary>
        public string[] Journal(string service) =>
            [.. File.ReadLines(Path.Combine(game.AnalyticsFolder, service + ".jsonl")).Select(line => Describe(JsonElement.Parse(line)))];

        public void Drop(string name, string content) => File.WriteAllText(Path.Combine(game.DataFolder, name), content);
    }

    private static string Describe(JsonElement entry) => string.Join(' ', entry.GetProperty("parameters").EnumerateObject()
        .Select(parameter => $"{parameter.Name}={parameter.Value.GetRawText().Replace('"', '\'')}")
        .Prepend(entry.GetProperty("name").ToString()));

    internal sealed class QuietGame(params Func<Contexts, ISystem>[] systems) : IGame
    {
        private Feature? _systems;

        public string Name => "Quiet";
        public Feature ViewBarrierSystems => _systems ??= Build();
        public Feature? AfterEventsBarrierSystems => null;

        public void Reset() => _systems = null;

        private Feature Build()
        {
            var feature = new Feature();
            foreach (var make in systems) feature.Add(make(Contexts.sharedInstance));
            return feature;
        }
    }
}
