using System.Text.Json;
using Pelmora.LocalServices;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The names are in sorted order and joined by single spaces, since Kept() returns them that
    /// way and the two are compared as text.
    /// </summary>
    private const string All = "advertising attribution device messaging";

    [Fact]
    public void NothingStartsOrIsRecordedWhileConsentIsOpen()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "DE" });
        var identifiers = Path.Combine(game.DataFolder, "identifiers.json");
        // Nobody answers the consent popup during these seconds, so whatever appears on disk or in
        // the tracked lines was started without an answer.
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

    /// <summary>
    /// Each identifier is written once a purpose that uses it is granted: the advertising one is used by both purposes, the others
    /// by analytics alone. Answered in the first popup, kept by the next start, and changed in the privacy settings; the attribution
    /// service, which draws its own, starts only in a run that begins with consent to analytics.
    /// </summary>
    [Theory]
    [InlineData("DE", "Age Start Save Confirm", "", "Advertising Analytics Save", "advertising device messaging")]
    [InlineData("DE", "Advertising Age Start Save Confirm", "advertising", "Analytics Save", "advertising device messaging")]
    [InlineData("DE", "Analytics Age Start Save Confirm", "advertising attribution device messaging", "", "")]
    [InlineData("DE", "Advertising Analytics Age Start", All, "", "")]
    [InlineData("US", "", All, "", "")]
    public void AnIdentifierIsWrittenOnlyOnceAPurposeThatUsesItIsGranted(
        string country, string answer, string kept, string laterAnswer, string keptLater)
    {
        using var game = new HeadlessGame(new GameOptions { Country = country });
        var identifiers = Path.Combine(game.DataFolder, "identifiers.json");
        // No file gives "", the same text as the rows that expect nothing kept. Otherwise the keys
        // are sorted, so the order in the file does not matter, and reading the values as Guid
        // makes a malformed identifier fail the test.
        string Kept() => File.Exists(identifiers)
            ? string.Join(' ', JsonSerializer.Deserialize<Dictionary<string, Guid>>(File.ReadAllText(identifiers))!.Keys.Order())
            : "";

        // An empty text still splits into one empty name, which would then be tapped. The American
        // row has nothing to answer and goes straight to the menu.
        if (answer.Length > 0) game.Tap(answer.Split(' '));
        game.RunUntil(() => game.CanTap("Play"), maxFrames: 400);
        game.RunSeconds(3);
        Assert.Equal(kept, Kept());

        // The same text is expected again after the restart: starting from stored answers may
        // neither add an identifier nor drop one.
        game.Restart();
        game.RunSeconds(3);
        Assert.Equal(kept, Kept());
        // The rows without a later answer hold the full set already, so there is nothing left to
        // grant.
        if (laterAnswer.Length == 0) return;

        // Each name flips one switch, so a row lists only the purposes still refused. The row that
        // granted advertising at first taps "Analytics" alone here.
        game.Tap(["Settings", "Privacy", .. laterAnswer.Split(' ')]);
        game.RunSeconds(1);
        Assert.Equal(keptLater, Kept());
    }

    /// <summary>
    /// What leaves the game under each consent, seen at the services themselves so that the hub's own gate cannot stand in for
    /// theirs: analytics covers the events, the crash reports, the engine's analytics, the advertiser id and the promotion's click
    /// link; advertising covers the ads' consent and the sharing with partners. Ads work either way.
    /// </summary>
    [Theory]
    [InlineData(GdprStatus.OptIn, GdprStatus.OptIn)]
    [InlineData(GdprStatus.OptOut, GdprStatus.OptIn)]
    [InlineData(GdprStatus.OptIn, GdprStatus.OptOut)]
    [InlineData(GdprStatus.OptOut, GdprStatus.OptOut)]
    public void EachConsentLetsOutOnlyWhatItCovers(GdprStatus analytics, GdprStatus advertising)
    {
        // The stored first-session value marks a returning player, without which the promotion
        // card stays away. The click address and the app id are filled in so that a tap on the
        // card has a link to call and a store page to open.
        var options = ServiceFixture.Options.Storing(
                ("Corvane.Session.FirstSession", 0),
                (GdprAnalyticsUserDataSystem.Key, (int)analytics),
                (GdprAdvertisingUserDataSystem.Key, (int)advertising))
            .WithStore()
            .Configuring(
                ("\"adjustClickEndpoint\": \"\"", "\"adjustClickEndpoint\": \"https://click.example\""),
                ("\"googlePlayAppId\": \"\"", "\"googlePlayAppId\": \"other.app\"")) with
        { Country = "US" };
        using var game = XpromoTests.StartWithCard(options);
        var (analyses, advertises) = (analytics == GdprStatus.OptIn, advertising == GdprStatus.OptIn);
        game.ExpectError("a crash");
        // From here on each step sets off one outlet that the assertions look at: a crash report,
        // an engine event, the card's click link and a rewarded ad.
        Log.Error("a crash");
        game.StandIns.Services.EngineAnalytics.LogCustomEvent("probe", []);
        game.Contexts.game.ReplaceCompletedLevels(7);
        game.Tap("XpromoCard");
        AdService.Instance.ShowRewardedVideo("level_hint", null, null);
        game.Tap("CollectReward");
        game.RunSeconds(12);

        // The ad count and the opened store page are expected in all four rows, so they show that
        // a refusal does not stop the ad or the promotion itself.
        Assert.Equal(1, game.Contexts.app.totalRewardedVideos.Value);
        Assert.Equal(analyses, game.Tracked().Length > 0);
        Assert.Equal(analyses, File.Exists(Path.Combine(game.AnalyticsFolder, "crashes.jsonl")));
        Assert.Equal(analyses, File.Exists(Path.Combine(game.AnalyticsFolder, "engine.jsonl")));
        Assert.Equal(analyses, game.Http.Requests.Any(request => request.Url.StartsWith("https://click.example/")));
        Assert.Single(game.Device.OpenedUrls);
        // With analytics refused even the folder must be missing; an empty one would already show
        // that a service had started writing.
        if (!analyses) Assert.False(Directory.Exists(game.AnalyticsFolder));

        var facebook = (LocalFacebook)game.StandIns.Services.Facebook;
        Assert.Equal((analyses, advertises), (facebook.CollectsAdvertiserId, facebook.TracksAdvertiser));
        // Refused advertising puts the single flag LDU into both option lists, and granted
        // advertising leaves both empty.
        Assert.Equal(advertises ? [] : ["LDU"], facebook.DataProcessingOptions);
        Assert.Equal(advertises ? [] : ["LDU"], facebook.AudienceNetworkDataProcessingOptions);
        Assert.Equal((advertises, !advertises), (game.StandIns.Mediation.HasUserConsent, game.StandIns.Mediation.DoNotSell));
        // The attribution journal is read only under consent to analytics, as otherwise the folder
        // is absent. Its first line is written at the start and carries the advertising answer,
        // for example "shares_with_partners=false" in the row that grants analytics alone.
        if (analyses) Assert.Equal($"Production shares_with_partners={(advertises ? "true" : "false")}", game.Journal("adjust")[0]);
    }

    [LinuxTheory]
    [InlineData("identifiers.json", "folder")]
    [InlineData("analytics/firebase.jsonl", "folder")]
    [InlineData("analytics/firebase.jsonl", "pipe")]
    public void WhatIsInThePlaceOfAFileThatTheServicesWriteIsSetAside(string name, string entry)
    {
        using var folder = new ScratchFolder();
        // A name such as "analytics/firebase.jsonl" needs its parent folder before anything can be
        // put in its place. For "identifiers.json" the parent is the scratch folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
        NotAFile.At(folder[name], entry);

        // The game is declared after the scratch folder and so is disposed before it, while the
        // folder still exists.
        using var game = ServiceFixture.Start(ServiceFixture.Options with { DataFolder = folder.Root });
        game.RunSeconds(1);

        Assert.True(RegularFile.HasContent(folder[name]));
        // What stood in the way is moved aside under a numbered name. Only a moved folder is still
        // a directory there, so the pipe row expects false. The warning names the bare file,
        // "firebase.jsonl", without its folder.
        Assert.Equal(entry == "folder", Directory.Exists(folder[$"{name}.damaged-1"]));
        Assert.Single(game.Log.Warnings, line => line.StartsWith($"{Path.GetFileName(name)} is set aside as ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAdIdIsPassedOnAndStaysTheSameForAnInstall()
    {
        using var game = ServiceFixture.Start();
        var id = game.Contexts.app.adId.Value;
        Assert.Contains($"ad_id value='{id}'", game.Journal("firebase"));

        game.Restart();
        // The wait is the check: after the restart the mediation must come to hold the identifier
        // that was read before it.
        game.RunUntil(() => game.StandIns.Mediation.UserId == id);
    }

    [Fact]
    public void AFailedFetchKeepsTheDefaultsAndALaterOneTakesEffect()
    {
        // The remote file is broken JSON from the start, so the first fetch fails and the shipped
        // 180 seconds stay in force.
        using var game = ServiceFixture.Start(new GameOptions { Games = () => [], Files = new() { ["remote-config.json"] = "{ broken" } });
        Assert.Contains(game.Log.Messages, line => line.Contains("Could not fetch remote config: "));
        Assert.Equal(180, game.Contexts.config.app.AdFreeSeconds);

        // The changed configuration is the shipped text with one number replaced, so the other
        // values stay valid. If the shipped number or its spacing changes, the replacement finds
        // nothing and the wait for 7 below fails.
        var changed = Resources.Get<TextResource>("RemoteConfig").Text.Replace("\"App.AdFreeSeconds\": 180", "\"App.AdFreeSeconds\": 7");
        // With two dollar signs only the doubled braces insert a value; the single ones are the
        // JSON object around it.
        game.Drop("remote-config.json", $$"""{ "config": {{changed}} }""");
        InitFirebaseSystem.FetchConfigs(TimeSpan.Zero);
        game.RunUntil(() => game.Contexts.config.app.AdFreeSeconds == 7, maxFrames: 5);
    }

    [Fact]
    public void AFailedDependencyCheckDoesNotHoldTheAppUp()
    {
        // No frames run while the game is built, so the failed status is in place before start-up
        // gets to check it.
        using var game = new HeadlessGame(ServiceFixture.Options with { StartFrames = 0 });
        game.StandIns.Firebase.Dependencies = DependencyStatus.Unavailable;
        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");

        game.RunUntil(() => game.Contexts.app.isAppInitialized, maxFrames: 10);
        Assert.False(game.Contexts.config.hasRemoteConfig);
    }

    [Fact]
    public void WithRemoteConfigurationOffTheShippedValuesHoldAndLevelsGoOn()
    {
        // The remote value is 7 and the shipped one is 180. Reading 180 below therefore proves
        // that the remote value was ignored.
        var options = LevelFixture.At(120, ("App.AdFreeSeconds", 7));
        using var game = LevelFixture.Playing(options with
        {
            Content = catalog =>
            {
                // The switch is turned off by replacing text in the shipped configuration, so the
                // pattern must match its spelling and spacing exactly.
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
        // 200 reports of over 10,000 characters come to about 2,000,000, nearly four times the
        // upper bound of 512 << 10 = 524,288. The file must therefore have been cut, and the lower
        // bound of 200,000 shows that it was not emptied.
        for (var number = 0; number < 200; number++) Log.Error($"crash {number}\n{new string('x', 10_000)}");

        Assert.InRange(new FileInfo(Path.Combine(game.AnalyticsFolder, "crashes.jsonl")).Length, 200_000, 512 << 10);
        // The last line must be the last crash logged. The space after the number is how the
        // journal shows the line break in the message.
        Assert.StartsWith("crash 199 ", game.Journal("crashes")[^1]);
    }
}
