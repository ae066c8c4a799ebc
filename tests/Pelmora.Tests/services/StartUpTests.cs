using System.Text.Json;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void NothingStartsOrIsRecordedWhileConsentIsOpen()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "DE" });
        var identifiers = Path.Combine(game.DataFolder, "identifiers.json");
        game.RunSeconds(12);

        Assert.False(game.Contexts.app.areAllServicesInitialized || game.StandIns.Mediation.IsStarted);
        Assert.False(Directory.Exists(game.AnalyticsFolder) || File.Exists(identifiers));
        Assert.Empty(game.Tracked());

        // The advertising identifier drawn while the player was asked is the one that is kept.
        var id = AdService.Instance.AdvertisingId;
        game.Tap(["Advertising", "Analytics", "Age", "Start"]);
        game.RunFrames();
        Assert.Contains(id, File.ReadAllText(identifiers));
    }

    [Fact]
    public void WithAnalyticsRefusedAdsWorkAndNothingIsRecorded()
    {
        using var game = ServiceFixture.Start(ServiceFixture.Options.Storing((GdprAnalyticsUserDataSystem.Key, (int)GdprStatus.OptOut)));
        game.ExpectError("a crash");
        Log.Error("a crash");
        AdService.Instance.ShowRewardedVideo("level_hint", null, null);
        game.Tap("CollectReward");
        game.RunSeconds(12);

        Assert.Equal(1, game.Contexts.app.totalRewardedVideos.Value);
        Assert.False(Directory.Exists(game.AnalyticsFolder));
        Assert.Empty(game.Tracked());
    }

    [Theory]
    [InlineData(GdprStatus.OptIn, true, "")]
    [InlineData(GdprStatus.OptOut, false, "LDU")]
    public void AdvertisingConsentReachesEveryService(GdprStatus status, bool consents, string processing)
    {
        using var game = ServiceFixture.Start(
            ServiceFixture.Options.Storing((GdprAdvertisingUserDataSystem.Key, (int)status)) with { Country = "US" });
        var truth = consents ? "true" : "false";

        Assert.Equal((consents, !consents), (game.StandIns.Mediation.HasUserConsent, game.StandIns.Mediation.DoNotSell));
        Assert.Equal($"Production shares_with_partners={truth}", game.Journal("adjust")[0]);
        Assert.EndsWith(
            $"tracks_advertiser={truth} data_processing='{processing}' audience_data_processing='{processing}'",
            game.Journal("facebook")[0]);
    }

    [Fact]
    public void TheAdIdIsPassedOnAndStaysTheSameForAnInstall()
    {
        using var game = ServiceFixture.Start();
        var id = game.Contexts.app.adId.Value;
        Assert.Contains($"ad_id value='{id}'", game.Journal("firebase"));

        game.Restart();
        game.RunUntil(() => game.StandIns.Mediation.UserId == id);
    }

    [Fact]
    public void AFailedFetchKeepsTheDefaultsAndALaterOneTakesEffect()
    {
        using var game = ServiceFixture.Start(new GameOptions { Games = () => [], Files = new() { ["remote-config.json"] = "{ broken" } });
        Assert.Contains(game.Log.Messages, line => line.Contains("Could not fetch remote config: "));
        Assert.Equal(180, game.Contexts.config.app.AdFreeSeconds);

        var changed = Resources.Get<TextResource>("RemoteConfig").Text.Replace("\"App.AdFreeSeconds\": 180", "\"App.AdFreeSeconds\": 7");
        game.Drop("remote-config.json", $$"""{ "config": {{changed}} }""");
        InitFirebaseSystem.FetchConfigs(TimeSpan.Zero);
        game.RunUntil(() => game.Contexts.config.app.AdFreeSeconds == 7, maxFrames: 5);
    }

    [Fact]
    public void AFailedDependencyCheckDoesNotHoldTheAppUp()
    {
        using var game = new HeadlessGame(ServiceFixture.Options with { StartFrames = 0 });
        game.StandIns.Firebase.Dependencies = DependencyStatus.Unavailable;
        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");

        game.RunUntil(() => game.Contexts.app.isAppInitialized, maxFrames: 10);
        Assert.False(game.Contexts.config.hasRemoteConfig);
    }

    [Fact]
    public void WithRemoteConfigurationOffTheShippedValuesHoldAndLevelsGoOn()
    {
        var options = LevelFixture.At(120, ("App.AdFreeSeconds", 7));
        using var game = LevelFixture.Playing(options with
        {
            Content = catalog =>
            {
                var json = catalog.Get<TextResource>("App Config").Text.Replace("\"useRemoteConfig\": true", "\"useRemoteConfig\": false");
                catalog.Add("App Config", () => JsonSerializer.Deserialize<ScriptableAppConfig>(json, ResourceJson.Options)!);
            },
        });

        Assert.Equal(180, game.Contexts.config.app.AdFreeSeconds);
        game.Advance();
        game.WinLevel();
    }

    [Fact]
    public void CrashReportsStayWithinTheirSizeAndKeepTheNewest()
    {
        using var game = ServiceFixture.Start();
        game.ExpectError("crash");
        for (var number = 0; number < 200; number++) Log.Error($"crash {number}\n{new string('x', 10_000)}");

        Assert.InRange(new FileInfo(Path.Combine(game.AnalyticsFolder, "crashes.jsonl")).Length, 200_000, 512 << 10);
        Assert.StartsWith("crash 199 ", game.Journal("crashes")[^1]);
    }
}
