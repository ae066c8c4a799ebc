/*
 * Plays ads through a headless game whose frames and clock the tests move by hand. Pass makes time
 * go by, RequestInterstitial follows one request to its answer, and RequestVideo only makes the
 * request, leaving the test to run frames and tap. What the callbacks of videos answer gathers in
 * _answers, in the order it arrives. The pacing limits come from ServiceFixture.Options, and tests
 * that need other options call StartOver before their first request.
 */
using System.Globalization;
using Pelmora.LocalServices;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// RequestVideo adds entries such as "a True", "a False" or "a failed"; StartOver does not
    /// clear them.
    /// </summary>
    private readonly List<string> _answers = [];
    private HeadlessGame _game = ServiceFixture.Start();

    private Corvane.Core.AppContext App => _game.Contexts.app;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void InterstitialsArePacedByTimeAndByRefusals()
    {
        Pass(seconds: 45);
        Assert.False(RequestInterstitial());
        Pass(seconds: 16);
        Assert.True(RequestInterstitial());
        // No Pass lies between these requests, so the fourth gets through on three refusals alone.
        // The refusal at 45 s is no longer counted, or the third would have been shown.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => RequestInterstitial()).ToArray());

        _game.Restart();
        // A later session waits only 30 s, and the total of 3 below shows that the count of
        // interstitials outlives the restart.
        Pass(seconds: 31);
        Assert.True(RequestInterstitial());
        Assert.Equal(3, App.totalInterstitials.Value);
    }

    [Fact]
    public void InterstitialsWaitForTheLastBlockerWhoseRefusalsCount()
    {
        object first = new(), second = new();
        foreach (var blocker in new[] { first, first, second }) AdService.Instance.Block(blocker);
        // The first blocker blocked twice and is let go by a single Unblock, so repeated blocks by
        // one object count once.
        AdService.Instance.Unblock(first);
        for (var request = 0; request < 4; request++) Assert.False(RequestInterstitial());

        // No Pass has been made, but the four refusals above are more than the 3 needed, so the
        // next request is shown as soon as nothing blocks.
        AdService.Instance.Unblock(second);
        Assert.True(RequestInterstitial());
    }

    [Theory]
    [InlineData("level_complete", true)]
    [InlineData("level_retry", false)]
    public void OnlyAnInterstitialAfterAWinIsNotedInTheAttempt(string trigger, bool isNoted)
    {
        _game.Contexts.game.ReplaceCurrentLevelMetaData(4, "Normal", new LevelMetaData { Fails = 2 });
        Pass(seconds: 61);
        RequestInterstitial(trigger);
        Assert.Equal(new LevelMetaData { Fails = 2, IsInterstitialShown = isNoted }, _game.Contexts.game.currentLevelMetaData.Data);
    }

    [Theory]
    [InlineData(1f, "CloseAd", false)]
    [InlineData(3.1f, "CloseAd", true)]
    [InlineData(0f, "CollectReward", true)]
    public void AVideoPaysOnceAndOnlyWhenWatchedThrough(float seconds, string button, bool pays)
    {
        // Two skips are on the books beforehand, so that a paid video can be seen to set them back
        // to 0 and an unpaid one to leave them.
        App.ReplaceSkippedInterstitial(2);
        RequestVideo("a");
        _game.RunUntil(() => _game.Shows("HouseAd"));
        _game.RunSeconds(seconds);
        _game.Tap(button);
        _game.RunSeconds(1);

        Assert.Equal([$"a {pays}"], _answers);
        Assert.Equal(pays ? (1, 0) : (0, 2), (App.totalRewardedVideos.Value, App.skippedInterstitial.Value));
        Assert.Equal(pays ? 1 : 0, _game.Tracked("TrackRewardedVideoComplete").Length);
        Assert.False(App.isAsyncLoading || App.isShowingAd || _game.Shows(AdService.NoAdsPopup));
    }

    /// <summary>The video lasts three seconds; the bar is as long as the wait still left, which the number counts in whole seconds.</summary>
    [Fact]
    public void AVideosCountdownAndItsBarTellTheSameTime()
    {
        RequestVideo("a");
        _game.RunUntil(() => _game.Shows("Countdown"));
        var shown = new SortedSet<int>();
        while (_game.Shows("Countdown"))
        {
            var caption = _game.All<Label>().Single(label => label.Object.Name == "Caption" && label.Object.Parent?.Name == "Countdown");
            var bar = _game.All<RoundedBox>().Single(box => box.Object.Name == "Bar" && box.Object.Parent?.Name == "Track");
            var seconds = int.Parse(caption.Text.Split(' ')[^1], CultureInfo.InvariantCulture);
            var secondsInTheBar = bar.FillAmount * 3;
            // The number is the time left rounded up: a bar half full stands for 1.5 s and needs
            // the caption 2, as 1 < 1.5 <= 2.
            Assert.True(seconds - 1 < secondsInTheBar && secondsInTheBar <= seconds,
                $"\"{caption.Text}\" stands over a bar {bar.FillAmount:P0} full.");
            shown.Add(seconds);
            _game.RunFrames();
        }

        Assert.Equal([1, 2, 3], shown);
    }

    [Fact]
    public void AnAdPausesTheAppWithoutStartingASessionEvenWhenTheWindowIsMinimisedMeanwhile()
    {
        RequestVideo("a");
        _game.RunUntil(() => _game.Shows("HouseAd"));
        // Time.Elapsed stands still while the ad is up, and neither a minute's minimising nor the
        // back button ends the pause.
        var scaledTime = Time.Elapsed;
        _game.PauseAndResume(TimeSpan.FromMinutes(1));
        _game.PressBack();
        Assert.True(App.isAppPaused);
        Assert.Equal(scaledTime, Time.Elapsed);

        _game.Tap("CloseAd");
        _game.RunSeconds(1);
        Assert.False(App.isAppPaused);
        // The prefix matches whatever is tracked about sessions, so the one line from the start of
        // the game must be the whole record.
        Assert.Equal(["TrackSessionStart"], _game.Tracked("TrackSession"));
    }

    [Fact]
    public void RequestsMadeDuringAnAdFailAtOnceAndTheFirstStillPays()
    {
        // With 61 s gone the pacing would let an interstitial through, so the third request is
        // turned away because of the running video. Its callback is called at once all the same,
        // so that the caller can go on.
        Pass(seconds: 61);
        RequestVideo("first");
        RequestVideo("second");
        AdService.Instance.ShowInterstitial("third", () => _answers.Add("third"));
        _game.Tap("CollectReward");
        _game.RunSeconds(1);

        Assert.Equal(["second failed", "third", "first True"], _answers);
    }

    [Theory]
    [InlineData("SettingsScreen", "settings")]
    [InlineData("Quiet MainMenu", "main")]
    [InlineData("Quiet LevelCompletePopup", "levelcomplete")]
    public void TheTrackedScreenIsTheAdAndThenAgainWhatLiesUnderIt(string asset, string screen)
    {
        Resources.Catalog.AddTemplate(asset, NoAdsPopupTemplate.Build);
        _game.Contexts.game.CreateGamePopup(asset, isPooled: false);
        Pass(seconds: 61);
        RequestInterstitial();

        Assert.Equal([screen, "ad", screen], _game.Tracked("TrackScreen Game: Quiet").Select(line => line.Split(' ')[^1]).TakeLast(3));
    }

    [Fact]
    public void AVideoThatCannotBeDisplayedOnlyFailsAndAnInterstitialCountsForNothing()
    {
        _game.Drop("ads.json", """{ "Interstitial": "DisplayFails", "Rewarded": "DisplayFails" }""");
        Pass(seconds: 61);
        Assert.False(RequestInterstitial());
        RequestVideo("a");
        _game.RunSeconds(10);

        Assert.Equal(["a failed"], _answers);
        Assert.Equal(0, App.totalInterstitials.Value);
        Assert.True(_game.Shows(AdService.NoAdsPopup));
    }

    [Fact]
    public void WithoutFillThePlayerIsToldAndReloadsBackOff()
    {
        StartOver(ServiceFixture.Options with { Files = new() { ["ads.json"] = """{ "Rewarded": "NoFill" }""" } });
        RequestVideo("a");
        // No frame runs between request and answer: with nothing loaded, the failure is reported
        // inside the call.
        Assert.Equal(["a failed"], _answers);
        // The wait doubles from 4 s and is held at 30, where doubling would give 32.
        Assert.Equal([4, 8, 16, 30, 30], Enumerable.Range(0, 5).Select(_ => SecondsToNextLoad()).ToArray());

        _game.Tap("OkButton");
        _game.RunUntil(() => !_game.Shows(AdService.NoAdsPopup));

        // One good load starts the series again.
        _game.Drop("ads.json", "{}");
        // The fault may change only after a load has succeeded, as that success is what puts the
        // wait back to 4 s.
        _game.RunUntil(() => _game.StandIns.Mediation.RewardedVideos.State == AdState.Ready);
        _game.Drop("ads.json", """{ "Rewarded": "DisplayFails" }""");
        RequestVideo("b");
        _game.RunUntil(() => _answers.Count == 2);
        Assert.Equal(4, SecondsToNextLoad());
    }

    [Theory]
    [InlineData(SystemLanguage.German, "Ein Platzhalter ohne Angebot", "Deine Belohnung in 3", "Belohnung holen")]
    [InlineData(SystemLanguage.French, "Un exemple sans rien à vendre", "Ta récompense dans 3", "Prendre la récompense")]
    [InlineData(SystemLanguage.Spanish, "Una muestra sin nada que vender", "Tu premio en 3", "Recoger el premio")]
    public void ThePlaceholdersSpeakThePlayersLanguage(SystemLanguage language, string banner, string countdown, string collect)
    {
        StartOver(ServiceFixture.Options with { Language = language });
        Assert.True(_game.Shows(banner));

        RequestVideo("a");
        _game.RunUntil(() => _game.Shows(countdown));
        _game.RunUntil(() => _game.CanTap(collect));
    }

    [Fact]
    public void WithAdsDisabledOnlyRewardedVideosRemain()
    {
        Assert.True(_game.CanTap("BannerLink"));
        Assert.Equal(150, GapForBanner());

        StartOver(ServiceFixture.Options.Storing(("Corvane.Ads.AreAdsDisabled", 1)));
        Pass(seconds: 61);
        Assert.False(RequestInterstitial());
        Assert.False(_game.Shows("HouseBanner"));
        Assert.Equal(0, GapForBanner());
        Assert.Contains("noads value='true'", _game.Journal("firebase"));

        RequestVideo("a");
        _game.Tap("CollectReward");
        _game.RunFrames(2);
        Assert.Equal(["a True"], _answers);
    }

    /// <summary>Failures to load or to display, and clicks, reach the hub from the ad network's own events.</summary>
    [Theory]
    [InlineData("""{ "Interstitial": "NoFill" }""", "", "TrackInterstitialFail")]
    [InlineData("""{ "Rewarded": "NoFill" }""", "", "TrackRewardedVideoFail")]
    [InlineData("""{ "Interstitial": "DisplayFails" }""", "interstitial", "TrackInterstitialFail")]
    [InlineData("""{ "Rewarded": "DisplayFails" }""", "video", "TrackRewardedVideoFail")]
    [InlineData("{}", "interstitial", "TrackInterstitialClick")]
    [InlineData("{}", "video", "TrackRewardedVideoClick")]
    [InlineData("{}", "banner", "TrackBannerClick")]
    public void WhatAnAdNetworkReportsIsTracked(string faults, string ad, string tracked)
    {
        StartOver(ServiceFixture.Options with { Files = new() { ["ads.json"] = faults } });
        Pass(seconds: 61);
        switch (ad)
        {
            case "interstitial": AdService.Instance.ShowInterstitial("level_fail", () => _answers.Add("closed")); break;
            case "video": RequestVideo("a"); break;
            case "banner": _game.Tap("BannerLink"); break;
        }

        _game.RunSeconds(1);
        if (_game.Shows("HouseAd")) _game.Tap(["AdLink", "CloseAd"]);
        _game.RunSeconds(1);

        // Repeats are folded because a failed load is tried again; the one name left shows that no
        // other kind of failure or click was reported.
        string[] failsAndClicks = [.. _game.Tracked().Where(line => line.EndsWith("Fail") || line.EndsWith("Click")).Distinct()];
        Assert.Equal([tracked], failsAndClicks);
    }

    /// <summary>
    /// Lays out an area beside the banner and returns its lowest Y, which is the room kept for the
    /// banner. It takes the state of whichever game is running, so it must be called after
    /// StartOver to see the new one.
    /// </summary>
    private static float GapForBanner()
    {
        var screen = new SceneObject("Screen").With(new Canvas());
        var area = screen.AddAreaBesideBanner("Area");
        screen.SetParent(null);
        return area.Rect.ScreenArea.Min.Y;
    }

    private void StartOver(GameOptions options)
    {
        // AdService.Instance is shared by the whole process, so the old game has to go before the
        // next one starts.
        _game.Dispose();
        _game = ServiceFixture.Start(options);
    }

    private void Pass(int seconds)
    {
        // The frames run before the jump, so whatever the game times from them has the whole of
        // the seconds behind it.
        _game.RunFrames(3);
        _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    private void RequestVideo(string trigger) => AdService.Instance.ShowRewardedVideo(
        trigger, rewarded => _answers.Add($"{trigger} {rewarded}"), () => _answers.Add($"{trigger} failed"));

    /// <summary>Sees a request through to its one answer, and tells whether an ad appeared.</summary>
    private bool RequestInterstitial(string trigger = "level_fail")
    {
        var answers = 0;
        AdService.Instance.ShowInterstitial(trigger, () => answers++);
        // Ends either with a callback, which means refused or failed, or with an ad on screen that
        // has not answered yet; answers == 0 tells the two apart.
        _game.RunUntil(() => answers > 0 || _game.Shows("HouseAd"));

        var wasShown = answers == 0;
        if (wasShown) _game.Tap("CloseAd");
        _game.RunFrames(5);
        Assert.Equal(1, answers);
        return wasShown;
    }

    private int SecondsToNextLoad()
    {
        var videos = _game.StandIns.Mediation.RewardedVideos;
        var loads = videos.LoadCount;
        // RunUntil gives the frames it ran, which FrameTime turns into seconds: 200 frames of 0.02
        // s would make 4. It stops at a load, so calls in a row measure the gaps between loads.
        return (int)MathF.Round(_game.RunUntil(() => videos.LoadCount > loads) * _game.Host.FrameTime);
    }
}
