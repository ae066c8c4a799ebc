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

    /// <summary>Replaces a piece of the shipped service configuration.</summary>
    public static GameOptions Configuring(this GameOptions options, params (string Old, string New)[] edits) => options with
    {
        Content = catalog =>
        {
            var json = edits.Aggregate(catalog.Get<TextResource>("Service Config").Text, (text, edit) => text.Replace(edit.Old, edit.New));
            catalog.Add("Service Config", () => JsonSerializer.Deserialize<ScriptableServiceConfig>(json, ResourceJson.Options)!);
        },
    };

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
