using System.Text.RegularExpressions;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>What happens within one frame, and what only in the next, follows from these orders alone.</summary>
public sealed class FrameOrderTests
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

    private static void AssertOrder(SystemGroup group, string expected) => Assert.Equal(
        expected.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
        group.Members.Select(member => Regex.Replace(member.GetType().Name, @"\B(System|Feature)$", "")));
}
