/*
 * Pins the order in which the app's systems run by comparing their names with written lists. Each
 * test starts a headless game, takes groups of systems from the app context and turns their
 * members into short names that also show the steps a system answers. One test covers the root
 * group's own members, one the hosted game's features, and the last walks down through the inner
 * groups and prints each as a line with its path. Adding, removing, renaming or moving a system in
 * a listed group, or giving it another step, makes a comparison fail until the list is changed
 * too.
 */
using System.Text.RegularExpressions;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>What happens within one frame, and what only in the next, follows from these orders alone.</summary>
public sealed partial class FrameOrderTests
{
    /// <summary>
    /// Looks at the root's direct members only: a group stands here as one name, whatever it holds.
    /// </summary>
    [Fact]
    public void TheRootGroupRunsItsMembersInTheAgreedOrder()
    {
        using var game = new HeadlessGame();
        var app = game.Contexts.app;
        var root = app.appSystems.value;

        // A name without brackets is either a group or a system that answers execute alone: Time
        // is a group, as the outline further down shows, while AppInitialized, which the outline
        // does not list, is a system. Position decides what a system sees: TargetFrameRate stands
        // before AppInitialized, so a change made by AppInitialized reaches its execute step in
        // the next frame at the earliest.
        AssertOrder(root, """
            Time QueueOnMainThread(iet) Logging(i) InitRemoteConfig(i) InitAppConfig(i) InitRandom(i) InitServiceConfig(i)
            TargetFrameRate(ie) Localization InitTracking(i) InitAudio(i) SafeArea(ie) Notification InitThemes(i) ThemeUserData(it)
            InitAppCanvas(i) InitAppCamera(i) InitGameCanvas(i) AppRatingUserData(it) Ads VibrationUserData(it) GoBack(ie) Gdpr AsyncLoading
            InitAppStore(i) InitNativeUi(i) InitAdjust(ie) InitEngine(ie) InitFacebook(ie) InitFirebase(ie) AllServicesInitialized(ie)
            TrackingConsent AddAdjustSessionCallbackParameter AddAdjustGameSwitchSessionCallbackParameter GetAdjustAdId SetFirebaseAdId
            SetMaxUserId Reachability Session LoadFirebaseModel AppInitialized InitFirebaseDynamicLinks InitFirebaseMessaging Feature Modal
            GameUi AddViewFromResources DynamicLinkSystems NotificationSystems AppEventSystems ConfigEventSystems GameStateEventSystems
            AudioEventSystems GameEventSystems Audio TapticFeedback(ie) AppCleanupSystems GameCleanupSystems GameStateCleanupSystems
            AudioCleanupSystems InputCleanupSystems Feature GameSwitcher
            """);
        // Both barriers are plain Feature groups and share one name in the list above, so this
        // tells them apart by the groups themselves. The first Feature, after
        // InitFirebaseMessaging, must be the view barrier and the second, before GameSwitcher, the
        // one after the events. The exact type check passes over groups of a derived type.
        Assert.Equal(
            [app.appSystemsViewBarrier.Value, app.appSystemsAfterEventsBarrier.Value],
            root.Members.Where(member => member.GetType() == typeof(Feature)));
    }

    /// <summary>
    /// The game's features form one group inside the view barrier, so they run at the place of the
    /// first Feature in the root's list: after InitFirebaseMessaging and before Modal, the event
    /// groups and the second barrier.
    /// </summary>
    [Fact]
    public void TheGameRunsItsFeaturesInTheAgreedOrder()
    {
        using var game = new HeadlessGame();

        // Assert.Single also proves that nothing else sits in the view barrier, and IsType demands
        // exactly GameFeatures, not a type derived from it.
        var features = Assert.IsType<GameFeatures>(Assert.Single(game.Contexts.app.appSystemsViewBarrier.Value.Members));

        AssertOrder(features, """
            Initialization DailyRewards Idle Camera Currency Level Lighting Physics Skin RandomColor HighScoreUserData(it) StartRound
            HighScore Grid Input ButtonAndPusher Pushable Consume AdaptiveCamera Tutorial ConveyorBelt RenderPipeline
            UpdatePerspectiveCameraToBounds DailyGoals Hints Chests BackgroundSkin
            """);
    }

    /// <summary>
    /// Every group within those, by its path, except the generated event and cleanup groups, whose order is the generator's. A line
    /// that begins with spaces goes on with the group above.
    /// </summary>
    [Fact]
    public void EveryGroupWithinRunsItsMembersInTheAgreedOrder()
    {
        using var game = new HeadlessGame();
        var app = game.Contexts.app;
        // These two wrap the game's features and add nothing to a path, so the outline says
        // Initialization and not Feature/GameFeatures/Initialization. Both barriers are named
        // Feature, so the second is passed over as well.
        string[] skipped = [Name(app.appSystemsViewBarrier.Value), nameof(GameFeatures)];

        // Joining has to come before splitting: a line feed followed by four spaces becomes one
        // space, which leaves one array entry for each group. The four spaces are those beyond the
        // indentation of the closing quotes, which the raw string strips. Whole lines are
        // compared, so the spacing between names counts here, unlike in AssertOrder.
        Assert.Equal(
            """
            Time: Time(i)
            Localization: LanguageUserData(it) Localization(ie)
            Notification: InitializeNotificationService(i) NotificationPermissionUserData(it) CheckNotificationPermission SaveFailureNotice
            Ads: InitAds(i) AdsDisabledUserData(it) TotalInterstitialsUserData(it) TotalRewardedVideosUserData(it) EnableBanner
            Gdpr: Gdpr(i) GdprMigration0390(i) GdprAdvertisingUserData(it) GdprAnalyticsUserData(it) GdprAgeUserData(it) ShowGdprPopup(i)
                KeepIdentifiers
            Reachability: Reachability(ie) NetworkStatus TrackNetworkStatus
            Session: FirstSessionUserData(it) LastSessionUserData(it) TotalSessionsUserData(it) StartInitialSession Session TotalSessions
            Initialization: InitializeGame(i)
            DailyRewards: InitializeDailyRewardsConfig(i) DailyRewards
            DailyRewards/DailyRewards: DailyRewardStreakUserData(it) DailyRewardAwardedUserData(i) DailyRewardAwardedUserDataSave(it)
                DailyRewardCollected DailyReward(ie)
            Idle: IdleInitializeConfig(i) IdleInitializeIslands(i) IdleInitializeButtonBlockers(i) IdleIslandUnlockedUserData(it)
                IdleIslandUnlockSeenUserData(it) IdleAreaLastCollectedUserData(it) IdleBuildingLevelUserData(it)
                IdleDecorationLevelUserData(it) IdleIslandUpgradeLevelUserData(it) IdleDecorationAdsWatchedUserData(it)
                IdleInitializeLevelAndExperience(i) IdleUpgradeStructureWithCurrency IdleUpgradeStructureWithAds
                IdleUpgradeStructureWithLevels IdleUpgradeStructure IdleStructureConfig IdleStructureCurrencyCosts IdleStructureLevelCosts
                IdleStructureCurrencyGain IdleStructureAdCosts IdleAreaCurrencyGain IdleStructureAffordable IdleStructureUnlockable
                IdleAreaCollect IdleCooldownStart IdleCollectTime IdleReadyToCollect IdleExperienceFromUpgrade
                IdleReadyToCollectNotifications IdleGainExperience IdleLevelUp IdleStructureLocked IdleStructureMaxed
                IdleStructureUpgradable IdleOpenWorld(iet) IdleCloseWorld(iet) IdleIslandLoad IdleArrival IdleIslandUnload
                IdleIslandLevelUnlock IdleIslandCameraLine IdleUserProperty IdleCardPicturesAhead
            Camera: InitializeCamera(it)
            Currency: InitializeCurrencyFeature(i) Currency
            Currency/Currency: InitializeFlyingCurrency(i) PayLevelEndCurrencyOnLeaving(t) PayFreeChestOnLeaving(t) CurrencyUserData(it)
                CollectCurrency TotalCurrencySpentUserData(it) TotalCurrencySpent(ie)
            Level: InitializeLevelFeature(i) Level
            Level/Level: LevelUserDataMigration(i) CurrentLevelMetaDataMigration(i) SwitchLevelProvider(ie) HighestLevelUserData(it)
                CompletedLevelsUserData(it) CurrentLevelMetaDataUserData(it) CurrentLevelUserData(it) PlayedLevelsUserData(it)
                RandomLevelSeedUserData(it) LevelModelSeededUserData(it) TotalLevelsFailedUserData(it) LevelOptimizationMigration(i)
                InitializeLevelProvider(iet) LevelCurrency LevelHint LevelTimer LevelRetries StartLevel(ie) HighestLevel
                LevelBlockAds(et) LevelFailed LevelComplete(ie) TotalLevelUserData(it) LevelsCompletedPerSession(ie)
                LevelFailedPerSession(ie) LevelSkipsPerSession(ie) LevelSkips LevelRetriesPerSession(ie)
                RegisterDynamicLinkProcessorSystem`1(it)
            Level/Level/LevelCurrency: LevelCompleteCurrency(c)
            Level/Level/LevelHint: LevelHintUserData(it) TotalLevelHintsUserData(it) TotalLevelSkipsUserData(it)
                TotalLevelRetriesUserData(it) RemoveLevelHint LevelHintsPerSession(ie) LevelHints
            Lighting: InitializeLightingFeature(i) Lighting
            Lighting/Lighting: ApplyLightingConfig
            Physics: InitializePhysicsFeature(i) Physics
            Physics/Physics: ApplyPhysicsConfig
            Skin: InitializeSkinFeature(i) Skin
            Skin/Skin: SkinInitialize(i) SkinUserDataMigration(i) SkinSeenUserData(it) SkinUnlockedUserData(it) SelectedSkinUserData(it)
                SkinUnlockableUserData(it) SkinTimeUnlockUserData(it) SkinProgressPreviousSkinUserData(it)
                SkinProgressCurrentSkinUserData(it) SkinProgressUserData(it) Chests SkinLevelUnlock SkinDraw
                PreviousSelectedSkinUserData(it) SkinCost(ie) UnseenSkins(ie) SkinCanPurchase(ie) SkinTimeUnlock TrackSkinSelected(ie)
                TrackSkinUnlocked
            Skin/Skin/Chests: Chest(ie)
            Grid: LevelRequest ClearGrid CreateGrid CheckLevelComplete
            Input: Input(ie)
            ButtonAndPusher: TriggerPusher ButtonReleased ButtonPressed TriggerDispenser
            Pushable: Pushing BlocksSkinColor
            Consume: Consumer HolesAhead
            DailyGoals: DailyGoalInfoUserData(it) DailyGoalCompletedUserData(it) ResetDailyGoals(ie) DailyGoalLevelCompleted
                DailyGoalPressCount DailyGoalConsumeCount
            Hints: ResetHint HintPosition
            Chests: Chest(ie)
            BackgroundSkin: BackgroundSkin
            Modal: InitializeModalService(i) RemoveModalWhenDestroyed InitializeModalHistory(i) AddModalToHistory RemoveModalFromHistory
                TrackTopModal RemoveModal AddModal(ie) RemoveModal AddModal(ie) RemoveModal AddModal(ie)
            GameUi: GameUiBlockers(i) DefaultGameUiBlockers(i) GameUiModalStackBlocker
            DynamicLinkSystems: TrackDynamicLink DynamicLinkProcessorSystem`1
            NotificationSystems: TrackNotification
            Audio: MutedUserData(it) MuteAudio Music PlayAudio(ie) PushPooledAudioSourceToPool
            GameSwitcher: InitializeGameSwitcher(ie) SwitchGame(ie)
            """.Replace("\n    ", " ").Split('\n'),
            Outline(app.appSystems.value, ""));

        // Walks the groups depth first and yields a group's line ahead of those of its inner
        // groups, as in Skin, Skin/Skin, Skin/Skin/Chests. The group passed in gets no line of its
        // own, and path is where it stands, empty at the top.
        IEnumerable<string> Outline(SystemGroup group, string path)
        {
            // A group filtered out here is not entered either, so anything nested in it stays out
            // of the outline too.
            foreach (var inner in group.Members.OfType<SystemGroup>().Where(inner => !GeneratedGroup().IsMatch(Name(inner))))
            {
                // A skipped group takes over its parent's path. Any other name is appended:
                // LevelHint inside Level/Level becomes Level/Level/LevelHint.
                var name = skipped.Contains(Name(inner)) ? path : path.Length == 0 ? Name(inner) : $"{path}/{Name(inner)}";
                // Name and path are equal only for a skipped group, as any other name makes the
                // path longer. Its own line is left out, but the recursion below still visits its
                // inner groups.
                if (name != path) yield return $"{name}: {string.Join(' ', inner.Members.Select(Name))}";
                foreach (var line in Outline(inner, name)) yield return line;
            }
        }
    }

    /// <summary>
    /// Splits at spaces and line feeds alike, so a list can be wrapped anywhere. Order, duplicates
    /// and the bracketed steps all count.
    /// </summary>
    private static void AssertOrder(SystemGroup group, string expected) => Assert.Equal(
        expected.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
        group.Members.Select(Name));

    /// <summary>
    /// A system's name, followed by the steps in which it answers unless that is the execute step alone: i for initialize, e for
    /// execute, c for cleanup and t for teardown. A change made in the execute step is answered in the same frame by a cleanup.
    /// </summary>
    private static string Name(ISystem member)
    {
        // The \B asks for a word character before the suffix, so a type called just Feature keeps
        // its name. The suffix must also end the name: DynamicLinkProcessorSystem`1 is generic and
        // keeps System because the number of type parameters follows it, and AppEventSystems keeps
        // its plural.
        var name = Regex.Replace(member.GetType().Name, @"\B(System|Feature)$", "");
        // Groups return before the steps are worked out, so the interfaces a group implements
        // never show in the lists.
        if (member is SystemGroup) return name;

        // The letters come in this order however the type declares its interfaces: one that
        // initializes, executes and tears down reads iet.
        var steps = string.Concat(
            member is IInitializeSystem ? "i" : "", member is IExecuteSystem ? "e" : "", member is ICleanupSystem ? "c" : "",
            member is ITearDownSystem ? "t" : "");
        // Only exactly e is left off; ie keeps its brackets, and a system with none of the four
        // steps would end in empty ones.
        return steps == "e" ? name : $"{name}({steps})";
    }

    /// <summary>
    /// Anchored at the end, this takes AppEventSystems and GameCleanupSystems but leaves
    /// DynamicLinkSystems and NotificationSystems in the outline.
    /// </summary>
    [GeneratedRegex("(Event|Cleanup)Systems$")]
    private static partial Regex GeneratedGroup();
}
