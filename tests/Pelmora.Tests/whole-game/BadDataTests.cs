using System.Text.RegularExpressions;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class BadDataTests
{
    private const int Seeds = 60;
    private const string CompletedLevels = $"Pelmora.{CompletedLevelsUserDataSystem.Name}";
    private const string Coins = "Game.Currency";

    private static readonly object[] BadValues =
        ["%\u0001 garbage", "", "null", "{}", "[null]", "-1", "99999999999999999999", -1, 0, int.MinValue, int.MaxValue];

    private static readonly string[] BadJsonValues = ["null", "-1", "0", "2147483647", "1e99", "\"text\"", "[]", "{}"];

    [Fact]
    public void WhateverIsDamagedTheMenuComesUpAndTheRestOfTheProgressIsKept()
    {
        var saved = PlayForAWhile();
        Assert.All(Enumerable.Range(0, Seeds), seed => StartOnDamagedData(saved, new RandomService(seed)));
    }

    private static PreferenceStore PlayForAWhile()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 13 });
        var player = new ScriptedPlayer(game);
        game.StartPlaying();
        for (var level = 0; level < 3; level++) player.Win(takesOffers: true);
        player.VisitTheIslands();
        player.SleepOnIt(isKilled: false);
        game.Quit();
        return game.Preferences;
    }

    private static void StartOnDamagedData(PreferenceStore saved, RandomService random)
    {
        var preferences = saved.Copy();
        var damaged = saved.Keys.Order(StringComparer.Ordinal).Where(_ => random.Bool(0.25f)).ToArray();
        foreach (var key in damaged)
        {
            var value = random.Element(BadValues);
            if (value is int number) preferences.SetInt(key, number);
            else preferences.SetString(key, (string)value);
        }

        var shipped = PelmoraApp.CreateResources();
        var levelName = LevelFile.NameOf(saved.GetInt(CompletedLevels));
        var level = shipped.Get<TextResource>(levelName).Text;
        var isLevelDamaged = random.Bool(0.4f);
        if (isLevelDamaged) level = Damage(level, random);

        using var game = new HeadlessGame(new GameOptions
        {
            Preferences = preferences,
            Files = { ["remote-config.json"] = $$"""{ "config": {{Damage(shipped.Get<TextResource>("RemoteConfig").Text, random)}} }""" },
            Content = catalog => catalog.Add(levelName, () => new TextResource(level)),
            ExpectedErrors = [""],
        });
        var inbox = Directory.CreateDirectory(Path.Combine(game.DataFolder, "inbox")).FullName;
        File.WriteAllText(Path.Combine(inbox, "a.json"), Damage("""{ "id": 1, "title": 2 }""", random));
        var link = $"{random.Element(["", "https://a.example/?level=x"])}{random.Element(BadValues)}";
        File.WriteAllText(Path.Combine(inbox, "a.link"), link);
        game.RunSeconds(3);

        AssertNothingWasThrown();
        Assert.True(game.CanTap("Play"), string.Join(" | ", game.Texts));
        foreach (var key in new[] { CompletedLevels, Coins }.Except(damaged)) Assert.Equal(saved.GetInt(key), preferences.GetInt(key));

        game.Tap("Daily");
        game.RunSeconds(2);
        game.FindTheWayToTheBoard();
        if (!isLevelDamaged) new ScriptedPlayer(game).Win(takesOffers: false);
        game.Quit();
        AssertNothingWasThrown();

        // A clear message about bad data is in order; an exception is not.
        void AssertNothingWasThrown() => Assert.All(game.Log.Errors.Take(5), error => Assert.DoesNotContain("   at ", error));
    }

    /// <summary>Cuts the text short, or puts something else in the place of some of its numbers.</summary>
    private static string Damage(string json, RandomService random) => random.Bool(0.2f)
        ? json[..random.Int(json.Length)]
        : Regex.Replace(json, @"(?<=: )-?\d+", number => random.Bool(0.08f) ? random.Element(BadJsonValues) : number.Value);
}
