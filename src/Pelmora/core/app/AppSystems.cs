namespace Corvane.Core;

/// <summary>The root group: every app-level system, in the one order in which all four steps run.</summary>
public sealed class AppSystems : Feature
{
    public AppSystems(Contexts contexts, Thread mainThread, IReadOnlyList<IGame> games)
    {
        // This app has no scenes to preload, so readiness waits only for the outside services.
        contexts.app.areAllScenesPreloaded = true;

        Add(new TimeFeature());
        Add(new QueueOnMainThreadSystem(contexts, mainThread));
        Add(new LoggingSystem());
        Add(new InitRemoteConfigSystem(contexts));
        Add(new InitAppConfigSystem(contexts));
        Add(new InitRandomSystem());
        Add(new InitServiceConfigSystem(contexts));
        Add(new TargetFrameRateSystem(contexts));
        Add(new LocalizationFeature(contexts));
        Add(new InitTrackingSystem(contexts));
        Add(new InitAudioSystem(contexts));
        Add(new SafeAreaSystem(contexts));
        Add(new NotificationFeature(contexts));
        Add(new InitThemesSystem(contexts));
        Add(new ThemeUserDataSystem(contexts));
        Add(new InitAppCanvasSystem(contexts));
        Add(new InitAppCameraSystem(contexts));
        Add(new InitGameCanvasSystem(contexts));

        // Stored ahead of their turn, so that other features can add their processors to them.
        var dynamicLinkSystems = new DynamicLinkSystems(contexts);
        contexts.app.SetDynamicLinkSystems(dynamicLinkSystems);
        var notificationSystems = new NotificationSystems(contexts);
        contexts.app.SetNotificationSystems(notificationSystems);

        Add(new AppRatingUserDataSystem(contexts));
        Add(new AdsFeature(contexts));
        Add(new VibrationUserDataSystem(contexts));
        Add(new GoBackSystem(contexts));
        Add(new GdprFeature(contexts));
        Add(new AsyncLoadingSystem(contexts));
        Add(new InitAppStoreSystem(contexts));
        Add(new InitNativeUiSystem());
        Add(new InitAdjustSystem(contexts));
        Add(new InitEngineSystem(contexts));
        Add(new InitFacebookSystem(contexts));
        Add(new InitFirebaseSystem(contexts));

        // The readiness chain, in an order that lets it run to its end within one frame.
        Add(new AllServicesInitializedSystem(contexts));
        Add(new TrackingConsentSystem(contexts));
        Add(new AddAdjustSessionCallbackParameterSystem(contexts));
        Add(new AddAdjustGameSwitchSessionCallbackParameterSystem(contexts));
        Add(new GetAdjustAdIdSystem(contexts));
        Add(new SetFirebaseAdIdSystem(contexts));
        Add(new SetMaxUserIdSystem(contexts));
        Add(new ReachabilityFeature(contexts));
        Add(new SessionFeature(contexts));
        Add(new LoadFirebaseModelSystem(contexts));
        Add(new AppInitializedSystem(contexts));
        Add(new InitFirebaseDynamicLinksSystem(contexts));
        Add(new InitFirebaseMessagingSystem(contexts));

        // The active game's systems run here, so that what they ask for is shown in the same frame.
        var viewBarrier = new Feature("ViewBarrier");
        contexts.app.SetAppSystemsViewBarrier(viewBarrier);
        Add(viewBarrier);

        Add(new ModalFeature(contexts, ModalCategory.Screen, ModalCategory.Popup, ModalCategory.ModalPopup));
        Add(new GameUiFeature(contexts));
        Add(new AddViewFromResourcesSystem(contexts));
        Add(dynamicLinkSystems);
        Add(notificationSystems);

        Add(new AppEventSystems(contexts));
        Add(new ConfigEventSystems(contexts));
        Add(new GameStateEventSystems(contexts));
        Add(new AudioEventSystems(contexts));
        Add(new GameEventSystems(contexts));

        Add(new AudioFeature(contexts));
        Add(new TapticFeedbackSystem(contexts));

        Add(new AppCleanupSystems(contexts));
        Add(new GameCleanupSystems(contexts));
        Add(new GameStateCleanupSystems(contexts));
        Add(new AudioCleanupSystems(contexts));
        Add(new InputCleanupSystems(contexts));

        var afterEventsBarrier = new Feature("AfterEventsBarrier");
        contexts.app.SetAppSystemsAfterEventsBarrier(afterEventsBarrier);
        Add(afterEventsBarrier);

        Add(new GameSwitcherFeature(contexts, games));
    }
}
