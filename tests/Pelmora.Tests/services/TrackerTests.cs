/*
 * Checks what each tracker sends for the hub's calls. A table test goes through AssertSent, which
 * sets a fixed scene, counts the lines a tracker has already written, makes the calls of
 * TrackEverything and compares the new lines with the table, in order. The tables thus depend on
 * the arguments in TrackEverything, the values in SetTheScene and the order of the calls. The
 * remaining tests call the hub directly for cases the tables cannot hold: the interstitial
 * milestones, the next level told to attribution, and a tracker that throws.
 */
using System.Globalization;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>Every call of the hub is made once; a table for each tracker lists all that it sends, so also what it leaves out.</summary>
public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// Comes from the attempt built in TrackEverything: Fails = 2, Retries = 1, Hint = true, and
    /// Skipped left at its default.
    /// </summary>
    private const string Efforts = "fails='2' retries='1' skipped='False' hint='True'";
    /// <summary>
    /// The hub is called with level 4 and shown level 6, counted from zero; the trackers report
    /// both one higher, as 5 and 7.
    /// </summary>
    private const string Level = "level='5' shown_level='7' reused='True'";
    /// <summary>
    /// The same attempt as the hub's own log prints it. IsRetry reads False here even with Retries
    /// at 1.
    /// </summary>
    private const string Attempt =
        "Fails: 2, IsRetry: False, Retries: 1, Time: 2.50s, Skipped: False, Hint: True IsInterstitialShown: False LevelLogic: ModelFailed";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own game, journals and
    /// counters.
    /// </summary>
    private readonly HeadlessGame _game = ServiceFixture.Start();

    /// <summary>
    /// Numbers are compared as text: under a culture with a decimal comma, a duration formatted
    /// with the current culture would read 2,50 instead of 2.50.
    /// </summary>
    public TrackerTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The expected tables read this before AssertSent runs, so nothing in the scene or the calls
    /// may switch the theme.
    /// </summary>
    private string Theme => _game.Contexts.config.theme.Id;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Firebase()
    {
        // The three level_end lines differ only in their result. They come from the complete,
        // retry and fail calls; the skip call has no line in this table.
        const string end =
            $"level_end level=5 level_id=5 shown_level=7 reused='True' duration=2.5 {Efforts} progression='Normal' level_logic='9'";
        const string ad = "ad_funnel='F' ad_location='spot' version=1";
        // Several values are looked up in the scene, not passed in. The building's entity has a
        // cost, so its upgrade reads coins and 40, while the decoration and the island upgrade
        // have none and read ad and 0. The skin's 500 is its UnlockOrder, and level_start_ts is
        // 1000 because the fraction of 1000.7 is cut off. The show call writes total_interstitials
        // before ad_show.
        AssertSent(() => _game.Journal("firebase"), $"""
            currency_receive source='chest' amount=30 balance=130 version=1
            idle_upgrade id='1_2_0' island=1 area=2 type=0 purchase_type='coins' cost=40 balance=130 version=1
            idle_upgrade id='1_2_1' island=1 area=2 type=1 purchase_type='ad' cost=0 balance=130 version=1
            idle_upgrade id='1_2_2' island=1 area=2 type=2 purchase_type='ad' cost=0 balance=130 version=1
            level_all_complete level=5 reused='True' version=1
            level_start level=5 shown_level=7 reused='True' prev_level=4 duration=2.5 {Efforts} level_logic='9' progression='Normal' version=2
            {end} level_start_ts=1000 result='complete' version=2
            {end} level_start_ts=1000 result='retry' version=2
            {end} level_start_ts=1000 result='fail' version=2
            level_hint level=5 shown_level=7 reused='True' version=1
            skin_unlocked id='Hat_red' skin_type='Hat' skinId='red' purchase_type='Buy' unlock_value=500 method='specific' balance=130 cost=500 version=1
            skin_selected id='Hat_red' skin_type='Hat' skinId='red' version=1
            total_interstitials value='10'
            ad_show ad_type='interstitial' {ad}
            ad_clicked ad_type='interstitial' {ad}
            ad_fail ad_type='interstitial' {ad}
            ad_clicked ad_type='banner' {ad}
            ad_show ad_type='rewarded' {ad}
            total_rewarded value='1'
            ad_complete ad_type='rewarded' {ad}
            ad_clicked ad_type='rewarded' {ad}
            ad_fail ad_type='rewarded' {ad}
            rate version=1
            deeplink_open id='link' version=1
            notification_open id='news' version=1
            gdpr_optout advertising='True' analytics='False' version=1
            screen_view screen_name='main' screen_class='' version=1
            notification_permission granted='False' version=1
            network_status value='data'
            login version=1
            session_end value=42 version=1
            bundle_mismatch version=1
            gui_interaction gui_element='sound' value='on' version=1
            gui_interaction gui_element='instagram' version=1
            add_to_wishlist content_type='Other' version=1
            """);
    }

    /// <summary>
    /// Money, banner clicks, screens, network status and buttons have no line here, so the test
    /// also fails if this tracker starts to report them. The '10_inters' event comes from the same
    /// call as the impression after it, because the scene puts the count at 9. Durations are
    /// written with two decimals, where the Firebase table has 2.5.
    /// </summary>
    [Fact]
    public void Facebook() => AssertSent(() => _game.Journal("facebook"), $"""
        idle_open
        idle_upgrade_building id='1_2_3_4' island='1' area='1_2' building='1_2_3' level='4'
        idle_upgrade_decoration id='1_2_3_4' island='1' area='1_2' decoration='1_2_3' level='4'
        idle_upgrade_island id='1_2_3_4' island='1' area='1_2' island_upgrade='1_2_3' level='4'
        idle_level level='8'
        level_all_complete level='5' reused='True'
        level_start {Level} prev_level=4 duration='2.50' {Efforts} level_logic='9'
        level_complete {Level} duration='2.50' {Efforts} level_logic='9'
        level_retry {Level}
        level_fail {Level}
        level_hint {Level}
        level_skip {Level}
        skin_unlocked id='Hat_red' skinType='Hat' skinId='red' level='4'
        skin_selected id='Hat_red' skinType='Hat' skinId='red' level='4'
        skin_selector_button
        skin_instagram
        fb_mobile_level_achieved fb_level='10_inters'
        AdImpression ad_type='inters' fb_content_type='spot' theme='{Theme}' value_to_sum=0.01
        AdClick ad_type='inters' fb_content_type='spot' value_to_sum=0.1
        interstitial_fail error='-1' fb_content_type='spot'
        AdImpression ad_type='rewarded_video' fb_content_type='spot' theme='{Theme}' value_to_sum=0.02
        rewarded_video_complete ad_type='rewarded_video' fb_content_type='spot'
        AdClick ad_type='rewarded_video' fb_content_type='spot' value_to_sum=0.1
        rewarded_video_fail error='-1' fb_content_type='spot'
        rate
        deeplink_open id='link'
        notification_open id='news'
        gdpr_optout advertising='True' analytics='False'
        notification_permission granted=false
        safe_area safe_area='notch'
        com.moskeld.pelmora collects_advertiser_id=true tracks_advertiser=true data_processing='' audience_data_processing=''
        session_start
        session_end duration=42
        bundle_mismatch
        fb_mobile_add_to_wishlist fb_content_id='xpromo' fb_content_type='Other'
        """);

    [Fact]
    public void Adjust()
    {
        // The session began 90.9 seconds ago and is reported as 90 whole seconds. The interstitial
        // total is still 9, because the level calls come before the interstitial in
        // TrackEverything; moved behind it they would report 10.
        const string totals = "current_session_length='90' total_sessions='1' total_inters='9' total_rewarded_inters='0'";
        string[] sessionParameters = [" level_optimization_version='1'", " game='Quiet'"];
        // Each line is cut at the first of the two session parameters, which leaves the event's
        // own part. A line with neither of them is compared whole.
        AssertSent(() => [.. _game.Journal("adjust").Select(line => line.Split(sessionParameters, StringSplitOptions.None)[0])], $"""
            idle-upgrade-token id='1_2_0_3_4' island='1' area='2' type='0' object='3' level='4'
            idle-upgrade-token id='1_2_1_3_4' island='1' area='2' type='1' object='3' level='4'
            idle-upgrade-token id='1_2_2_3_4' island='1' area='2' type='2' object='3' level='4'
            level-start-token {Level} prev_level='4' duration='2' {Efforts} level_logic='9' {totals}
            level-complete-token {Level} next_level='0' level_logic='9' duration='2' {Efforts} {totals}
            skin-unlocked-token id='Hat_red' skinType='Hat' skinId='red' level='4'
            skin-selected-token id='Hat_red' skinType='Hat' skinId='red' level='4'
            ad-clicked-token ad_type='interstitial' ad_location='spot'
            ad-clicked-token ad_type='rewarded' ad_location='spot'
            deeplink-open-token id='link'
            notification-open-token id='news'
            notification-permission-token granted='False'
            """);
    }

    /// <summary>
    /// This tracker names the level level_index in most level events but level in the hint and
    /// all-complete ones, and it reports a retry as level_quit. Skins, idle upgrades, ad clicks and
    /// the privacy choice have no line here.
    /// </summary>
    [Fact]
    public void Engine() => AssertSent(() => _game.Journal("engine"), $"""
        level_all_complete level=5 reused=true
        level_start level_index=5 shown_level=7 reused=true prev_level=4 duration='2.50' {Efforts} level_logic='9'
        level_complete level_index=5 shown_level=7 reused=true duration='2.50' {Efforts} level_logic='9'
        level_quit level_index=5 shown_level=7 reused=true
        level_fail level_index=5 shown_level=7 reused=true
        level_hint level=5 shown_level=7 reused=true
        level_skip level_index=5 shown_level=7 reused=true
        interstitial_show theme='{Theme}'
        interstitial_fail error='-1'
        rewarded_video_show theme='{Theme}'
        rewarded_video_fail error='-1'
        rate
        deeplink_open id='link'
        notification_open id='news'
        notification_permission
        session_start
        session_end duration=42
        bundle_mismatch
        xpromo xpromo='Other'
        """);

    /// <summary>
    /// This is the hub's own log, in which each call made by TrackEverything leaves a line; the
    /// interstitial's milestone adds one more. Lines are trimmed at the end because a button
    /// without a value leaves a blank after "Value:".
    /// </summary>
    [Fact]
    public void Debug() => AssertSent(() => [.. _game.Tracked().Select(line => line.TrimEnd())], $"""
        TrackCurrencyReceived Trigger: chest Amount: 30
        TrackOpenIdleWorld
        TrackIdleUpgradeBuilding : 1, 2, 3, 4
        TrackIdleUpgradeDecoration : 1, 2, 3, 4
        TrackIdleUpgradeIsland : 1, 2, 3, 4
        TrackIdleLevelUp : 8
        TrackCompleteAllLevels(5, True)
        TrackLevelStart(5, 7, True, {Attempt}, 4)
        TrackLevelComplete(5, 7, True, {Attempt})
        TrackLevelRetry(5, 7, True, {Attempt})
        TrackLevelFail(5, 7, True, {Attempt})
        TrackLevelHint(5, 7, True)
        TrackLevelSkip(5, 7, True, {Attempt})
        TrackSkinUnlocked(Hat, red, 4)
        TrackSkinSelected(Hat, red, 4)
        TrackSkinSelectorButton
        TrackInstagramSkin
        TrackInterstitials10
        TrackInterstitialShow - trigger: spot - total: 10
        TrackInterstitialClick
        TrackInterstitialFail
        TrackBannerClick
        TrackRewardedVideoShow - trigger: spot
        TrackRewardedVideoComplete
        TrackRewardedVideoClick
        TrackRewardedVideoFail
        TrackRate
        TrackDeeplinkOpen - linkId: link
        TrackNotificationOpen - messageId: news
        TrackGdprOptOut advertising True, analytics False
        TrackScreen Game:  Screen: main
        TrackNotificationPermission(False)
        TrackNetworkStatus Status: CarrierData
        TrackSafeArea: notch
        TrackSessionStart
        TrackSessionEnd - duration: 42
        TrackBundleMismatch
        TrackButtonClicked Button: sound Value: on
        TrackButtonClicked Button: instagram Value:
        TrackXpromo Other
        """);

    /// <summary>
    /// The count rises by one before it is compared, so 9 shown before makes this the tenth. The
    /// rows with 10 and 100 go on to 11 and 101, and show that a milestone already passed is not
    /// reported again.
    /// </summary>
    [Theory]
    [InlineData(9, "TrackInterstitials10", "fb_mobile_level_achieved fb_level='10_inters'")]
    [InlineData(24, "TrackInterstitial25", "fb_mobile_achievement_unlocked fb_description='25_inters'")]
    [InlineData(49, "TrackInterstitial50", "fb_mobile_search fb_description='50_inters'")]
    [InlineData(74, "TrackInterstitial75", "fb_mobile_spent_credits fb_description='75_inters'")]
    [InlineData(99, "TrackInterstitials100", "fb_mobile_complete_registration fb_description='100_inters'")]
    [InlineData(10, null, null)]
    [InlineData(100, null, null)]
    public void TheInterstitialThatReachesAMilestoneReportsItFirst(int shownBefore, string? milestone, string? facebookEvent)
    {
        _game.Contexts.app.ReplaceTotalInterstitials(shownBefore);
        // The game has already written lines while starting. These lengths mark where the call's
        // own lines begin.
        var (tracked, sent) = (_game.Tracked().Length, _game.Journal("facebook").Length);

        TrackingService.Instance.TrackInterstitialShow("spot", "F");

        string[] milestones = milestone is null ? [] : [milestone];
        // The order counts: the milestone must stand before the show line, which carries the
        // raised total, such as 10 for 9 shown before.
        Assert.Equal([.. milestones, $"TrackInterstitialShow - trigger: spot - total: {shownBefore + 1}"], _game.Tracked()[tracked..]);
        // The last Facebook line is the impression itself, checked in the table test. What remains
        // is the milestone event, or nothing.
        Assert.Equal(facebookEvent is null ? [] : [facebookEvent], _game.Journal("facebook")[sent..].SkipLast(1));
    }

    [Theory]
    [InlineData(LevelLogic.Random, "next_level='13' ")]
    [InlineData(LevelLogic.ModelFailed, "next_level='13' ")]
    [InlineData(LevelLogic.Model, "")]
    public void AttributionIsToldTheNextShuffledLevelUnlessTheModelChoseThisOne(LevelLogic logic, string nextLevel)
    {
        // The tracker reads this shared value when the level is completed, so it has to be set
        // before the call.
        StartLevelSystem.NextRandomLevel = 13;
        TrackingService.Instance.TrackLevelComplete(4, 6, false, new LevelMetaData { LevelLogic = logic });

        // Only the beginning is compared, since duration, attempts and totals follow. For
        // LevelLogic.Model the parameter is missing altogether rather than sent as zero.
        Assert.StartsWith(
            $"level-complete-token level='5' shown_level='7' reused='False' {nextLevel}level_logic='{(int)logic}' ",
            _game.Journal("adjust")[^1]);
    }

    [Fact]
    public void ATrackerThatThrowsCostsTheOthersNothing()
    {
        // The Firebase tracker looks the skin up; the attribution tracker comes after it.
        TrackingService.Instance.TrackSkinUnlocked("Hat", "unknown", 1);

        // One message shows that the failure was logged once, and the attribution journal's last
        // line shows that the hub went on to a later tracker.
        Assert.Single(_game.Log.Messages, line => line.EndsWith("TrackingService: There is no skin unknown to report."));
        Assert.StartsWith("skin-unlocked-token", _game.Journal("adjust")[^1]);
    }

    /// <summary>
    /// Takes a way to read the lines rather than the lines themselves, because it reads twice,
    /// before and after the calls. The table is split at '\n' only, so this source file must keep
    /// plain line feeds: a raw string takes over the line ends of its file.
    /// </summary>
    private void AssertSent(Func<string[]> read, string table)
    {
        // The scene comes before the count, so lines caused by setting it up are not taken for
        // lines of the calls.
        SetTheScene(_game.Contexts);
        var before = read().Length;
        TrackEverything(TrackingService.Instance);
        Assert.Equal(table.Split('\n'), read()[before..]);
    }

    private static void SetTheScene(Contexts contexts)
    {
        // With 9 shown, the single interstitial in TrackEverything is the tenth and brings the
        // first milestone into the tables.
        contexts.app.ReplaceTotalInterstitials(9);
        contexts.app.ReplaceSessionStart(TimeService.Instance.UtcNow.AddSeconds(-90.9));

        var game = contexts.game;
        game.ReplaceCurrency(130);
        game.ReplaceLevelType(LevelType.Normal);
        // The fractions here and in the session start above make a tracker that rounds up visible:
        // 1000.7 must arrive as 1000.
        game.ReplaceLevelStartTimestamp(DateTime.UnixEpoch.AddSeconds(1000.7));
        // Neither this entity nor the next is given a cost; only the building below has one. The
        // Firebase table relies on that difference.
        game.CreateEntity().AddIdleDecoration(1, 2, 3);
        game.CreateEntity().AddIdleIslandUpgrade(1, 2, 3);

        var building = game.CreateEntity();
        building.AddIdleBuilding(1, 2, 3);
        building.AddIdleCurrencyCosts(40);

        var skin = game.CreateEntity();
        var icon = Resources.Get<Sprite>("AppIcon");
        // The id has to match the "red" in the skin calls, because the Firebase tracker looks the
        // skin up and throws when there is none.
        skin.AddSkinId("red");
        skin.AddSkinData(new Hat { Id = "red", LocalizedName = "", Icon = icon, UnlockType = SkinUnlockType.Buy, UnlockOrder = 500 });
    }

    /// <summary>
    /// The order of these calls is the order of the lines in the tables, so a call added or moved
    /// here needs the same change in each tracker's table. Neighbouring arguments differ, as in 1,
    /// 2, 3, 4, so that swapped ones show.
    /// </summary>
    private static void TrackEverything(TrackingService hub)
    {
        var attempt = new LevelMetaData { Fails = 2, Retries = 1, Duration = 2.5f, Hint = true, LevelLogic = LevelLogic.ModelFailed };
        hub.TrackCurrencyReceived("chest", 30, 130);
        hub.TrackOpenIdleWorld();
        hub.TrackIdleUpgradeBuilding(1, 2, 3, 4);
        hub.TrackIdleUpgradeDecoration(1, 2, 3, 4);
        hub.TrackIdleUpgradeIsland(1, 2, 3, 4);
        hub.TrackIdleLevelUp(8);
        hub.TrackAllLevelsCompleted(4, true);
        hub.TrackLevelStart(4, 6, true, attempt, 3);
        hub.TrackLevelComplete(4, 6, true, attempt);
        hub.TrackLevelRetry(4, 6, true, attempt);
        hub.TrackLevelFail(4, 6, true, attempt);
        hub.TrackLevelHint(4, 6, true);
        hub.TrackLevelSkip(4, 6, true, attempt);
        hub.TrackSkinUnlocked("Hat", "red", 4);
        hub.TrackSkinSelected("Hat", "red", 4);
        hub.TrackSkinSelectorButton();
        hub.TrackInstagramSkinButton();
        hub.TrackInterstitialShow("spot", "F");
        hub.TrackInterstitialClick("spot", "F");
        hub.TrackInterstitialFail("spot", "-1", "F");
        hub.TrackBannerClick("spot", "F");
        hub.TrackRewardedVideoShow("spot", "F");
        hub.TrackRewardedVideoComplete("spot", "F");
        hub.TrackRewardedVideoClick("spot", "F");
        hub.TrackRewardedVideoFail("spot", "-1", "F");
        hub.TrackRate();
        hub.TrackDeeplinkOpen("link");
        hub.TrackNotificationOpen("news");
        hub.TrackGdprOptOut(true, false);
        // Without a game name the hub's log keeps an empty place, which is why its table has two
        // blanks after "Game:".
        hub.TrackScreen(null, "main");
        hub.TrackNotificationPermission(false);
        hub.TrackNetworkStatus(NetworkKind.CarrierData);
        hub.TrackSafeArea("notch");
        hub.TrackSessionStart();
        hub.TracKSessionEnd(42);
        hub.TrackBundleMismatch();
        hub.TrackButtonClicked("sound", "on");
        // The value is left out on purpose of comparison with the call above: Firebase then sends
        // no value parameter at all.
        hub.TrackButtonClicked("instagram");
        hub.TrackXpromo(new XpromoEntry { Name = "Other" }, null);
    }

    /// <summary>
    /// Gives the scene's skin the type "Hat", which together with the id makes the reported
    /// "Hat_red".
    /// </summary>
    private sealed class Hat : SkinData
    {
        public override string Type => "Hat";
    }
}
