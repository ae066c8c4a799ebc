using System.Text.RegularExpressions;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>What happens within one frame, and what only in the next, follows from these orders alone.</summary>
public sealed partial class FrameOrderTests
{
    [Fact]
    public void TheRootGroupRunsItsMembersInTheAgreedOrder()
    {
        using var game = new HeadlessGame();
        var app = game.Contexts.app;
        var root = app.appSystems.value;

        AssertOrder(root, """
            Time QueueOnMainThread Logging InitRemoteConfig InitAppConfig InitRandom InitServiceConfig TargetFrameRate Localization
            InitTracking InitAudio SafeArea Notification InitThemes ThemeUserData InitAppCanvas InitAppCamera InitGameCanvas
            AppRatingUserData Ads VibrationUserData GoBack Gdpr AsyncLoading InitAppStore InitNativeUi InitAdjust InitEngine InitFacebook
            InitFirebase AllServicesInitialized TrackingConsent AddAdjustSessionCallbackParameter
            AddAdjustGameSwitchSessionCallbackParameter GetAdjustAdId SetFirebaseAdId SetMaxUserId Reachability Session LoadFirebaseModel
            AppInitialized InitFirebaseDynamicLinks InitFirebaseMessaging Feature Modal GameUi AddViewFromResources DynamicLinkSystems
            NotificationSystems AppEventSystems ConfigEventSystems GameStateEventSystems AudioEventSystems GameEventSystems Audio
            TapticFeedback AppCleanupSystems GameCleanupSystems GameStateCleanupSystems AudioCleanupSystems InputCleanupSystems Feature
            GameSwitcher
            """);
        Assert.Equal(
            [app.appSystemsViewBarrier.Value, app.appSystemsAfterEventsBarrier.Value],
            root.Members.Where(member => member.GetType() == typeof(Feature)));
    }

    [Fact]
    public void TheGameRunsItsFeaturesInTheAgreedOrder()
    {
        using var game = new HeadlessGame();

        var features = Assert.IsType<GameFeatures>(Assert.Single(game.Contexts.app.appSystemsViewBarrier.Value.Members));

        AssertOrder(features, """
            Initialization DailyRewards Idle Camera Currency Level Lighting Physics Skin RandomColor HighScoreUserData StartRound HighScore
            Grid Input ButtonAndPusher Pushable Consume AdaptiveCamera Tutorial ConveyorBelt RenderPipeline UpdatePerspectiveCameraToBounds
            DailyGoals Hints Chests BackgroundSkin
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
        string[] skipped = [Name(app.appSystemsViewBarrier.Value), nameof(GameFeatures)];

        Assert.Equal(
            """
            Time: Time
            Localization: LanguageUserData Localization
            Notification: InitializeNotificationService NotificationPermissionUserData CheckNotificationPermission SaveFailureNotice
            Ads: InitAds AdsDisabledUserData TotalInterstitialsUserData TotalRewardedVideosUserData EnableBanner
            Gdpr: Gdpr GdprMigration0390 GdprAdvertisingUserData GdprAnalyticsUserData GdprAgeUserData ShowGdprPopup KeepIdentifiers
            Reachability: Reachability NetworkStatus TrackNetworkStatus
            Session: FirstSessionUserData LastSessionUserData TotalSessionsUserData StartInitialSession Session TotalSessions
            Initialization: InitializeGame
            DailyRewards: InitializeDailyRewardsConfig DailyRewards
            DailyRewards/DailyRewards: DailyRewardStreakUserData DailyRewardAwardedUserData DailyRewardAwardedUserDataSave
                DailyRewardCollected DailyReward
            Idle: IdleInitializeConfig IdleInitializeIslands IdleInitializeButtonBlockers IdleIslandUnlockedUserData
                IdleIslandUnlockSeenUserData IdleAreaLastCollectedUserData IdleBuildingLevelUserData IdleDecorationLevelUserData
                IdleIslandUpgradeLevelUserData IdleDecorationAdsWatchedUserData IdleInitializeLevelAndExperience
                IdleUpgradeStructureWithCurrency IdleUpgradeStructureWithAds IdleUpgradeStructureWithLevels IdleUpgradeStructure
                IdleStructureConfig IdleStructureCurrencyCosts IdleStructureLevelCosts IdleStructureCurrencyGain IdleStructureAdCosts
                IdleAreaCurrencyGain IdleStructureAffordable IdleStructureUnlockable IdleAreaCollect IdleCooldownStart IdleCollectTime
                IdleReadyToCollect IdleExperienceFromUpgrade IdleReadyToCollectNotifications IdleGainExperience IdleLevelUp
                IdleStructureLocked IdleStructureMaxed IdleStructureUpgradable IdleOpenWorld IdleCloseWorld IdleIslandLoad IdleArrival
                IdleIslandUnload IdleIslandLevelUnlock IdleIslandCameraLine IdleUserProperty IdleCardPicturesAhead
            Camera: InitializeCamera
            Currency: InitializeCurrencyFeature Currency
            Currency/Currency: InitializeFlyingCurrency PayLevelEndCurrencyOnLeaving PayFreeChestOnLeaving CurrencyUserData CollectCurrency
                TotalCurrencySpentUserData TotalCurrencySpent
            Level: InitializeLevelFeature Level
            Level/Level: LevelUserDataMigration CurrentLevelMetaDataMigration SwitchLevelProvider HighestLevelUserData
                CompletedLevelsUserData CurrentLevelMetaDataUserData CurrentLevelUserData PlayedLevelsUserData RandomLevelSeedUserData
                LevelModelSeededUserData TotalLevelsFailedUserData LevelOptimizationMigration InitializeLevelProvider LevelCurrency
                LevelHint LevelTimer LevelRetries StartLevel HighestLevel LevelBlockAds LevelFailed LevelComplete TotalLevelUserData
                LevelsCompletedPerSession LevelFailedPerSession LevelSkipsPerSession LevelSkips LevelRetriesPerSession
                RegisterDynamicLinkProcessorSystem`1
            Level/Level/LevelCurrency: LevelCompleteCurrency
            Level/Level/LevelHint: LevelHintUserData TotalLevelHintsUserData TotalLevelSkipsUserData TotalLevelRetriesUserData
                RemoveLevelHint LevelHintsPerSession LevelHints
            Lighting: InitializeLightingFeature Lighting
            Lighting/Lighting: ApplyLightingConfig
            Physics: InitializePhysicsFeature Physics
            Physics/Physics: ApplyPhysicsConfig
            Skin: InitializeSkinFeature Skin
            Skin/Skin: SkinInitialize SkinUserDataMigration SkinSeenUserData SkinUnlockedUserData SelectedSkinUserData
                SkinUnlockableUserData SkinTimeUnlockUserData SkinProgressPreviousSkinUserData SkinProgressCurrentSkinUserData
                SkinProgressUserData Chests SkinLevelUnlock SkinDraw PreviousSelectedSkinUserData SkinCost UnseenSkins SkinCanPurchase
                SkinTimeUnlock TrackSkinSelected TrackSkinUnlocked
            Skin/Skin/Chests: Chest
            Grid: LevelRequest ClearGrid CreateGrid CheckLevelComplete
            Input: Input
            ButtonAndPusher: TriggerPusher ButtonReleased ButtonPressed TriggerDispenser
            Pushable: Pushing BlocksSkinColor
            Consume: Consumer
            DailyGoals: DailyGoalInfoUserData DailyGoalCompletedUserData ResetDailyGoals DailyGoalLevelCompleted DailyGoalPressCount
                DailyGoalConsumeCount
            Hints: ResetHint HintPosition
            Chests: Chest
            BackgroundSkin: BackgroundSkin
            Modal: InitializeModalService RemoveModalWhenDestroyed InitializeModalHistory AddModalToHistory RemoveModalFromHistory
                TrackTopModal RemoveModal AddModal RemoveModal AddModal RemoveModal AddModal
            GameUi: GameUiBlockers DefaultGameUiBlockers GameUiModalStackBlocker
            DynamicLinkSystems: TrackDynamicLink DynamicLinkProcessorSystem`1
            NotificationSystems: TrackNotification
            Audio: MutedUserData MuteAudio Music PlayAudio PushPooledAudioSourceToPool
            GameSwitcher: InitializeGameSwitcher SwitchGame
            """.Replace("\n    ", " ").Split('\n'),
            Outline(app.appSystems.value, ""));

        IEnumerable<string> Outline(SystemGroup group, string path)
        {
            foreach (var inner in group.Members.OfType<SystemGroup>().Where(inner => !GeneratedGroup().IsMatch(Name(inner))))
            {
                var name = skipped.Contains(Name(inner)) ? path : path.Length == 0 ? Name(inner) : $"{path}/{Name(inner)}";
                if (name != path) yield return $"{name}: {string.Join(' ', inner.Members.Select(Name))}";
                foreach (var line in Outline(inner, name)) yield return line;
            }
        }
    }

    private static void AssertOrder(SystemGroup group, string expected) => Assert.Equal(
        expected.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
        group.Members.Select(Name));

    private static string Name(ISystem member) => Regex.Replace(member.GetType().Name, @"\B(System|Feature)$", "");

    [GeneratedRegex("(Event|Cleanup)Systems$")]
    private static partial Regex GeneratedGroup();
}
