/*
 * Holds the agreed running order of the generated event and cleanup system groups. Each case names
 * a group type and lists its systems; the test creates the group on fresh contexts, shortens the
 * type names of its members and compares the two sequences. Nothing is executed, so only
 * membership and order are checked, not what a system does. A change to a component's attributes
 * that adds, drops or moves a system shows up here as a difference in the list.
 */
using System.Text.RegularExpressions;

namespace Pelmora.Tests;

/// <summary>
/// Views rely on the order in which they hear of a frame's changes, and a declaration's attributes can shift it unnoticed.
/// </summary>
public sealed class GeneratedGroupOrderTests
{
    /// <summary>
    /// The lists are in running order, not sorted by name: AnyAllScenesPreloaded comes after
    /// AnyVibrationEnabledRemoved. Where an event has both forms, the Removed one directly follows
    /// its partner, and an entity's own event comes before the Any form, as in ButtonPressed
    /// AnyButtonPressed. The Destroyed event closes each event group that has one, but among the
    /// cleanup groups DestroyDestroyedApp comes first while DestroyDestroyedGame comes last. Put a
    /// new system where the group really runs it, after checking that the views can live with that
    /// place.
    /// </summary>
    [Theory]
    [InlineData(typeof(AppEventSystems), """
        AnyActiveGame AnyActiveGameRemoved AnyAdsDisabled AnyAdsDisabledRemoved AnyAppPaused AnyAppPausedRemoved AnyAsyncLoading
        AnyAsyncLoadingRemoved AnyContinueWithGdprConsent AnyFirebaseModelStatus AnyGameInitialized AnyGameReady AnyGdprAge
        AnyGdprConsentUpdated AnyLanguage AnyLocalization AnyModalStack AnyProgress AnyReachability AnyRewardedVideoAvailable
        AnyRewardedVideoAvailableRemoved AnySafeArea AnyVibrationEnabled AnyVibrationEnabledRemoved AnyAllScenesPreloaded
        AnyAllServicesInitialized AnyAppInitialized AppDestroyed
        """)]
    [InlineData(typeof(ConfigEventSystems), "AnyRemoteConfig AnyThemeConfig")]
    [InlineData(typeof(GameStateEventSystems), """
        AnyDailyRewardStreak AnyHighScore AnyPause AnyPauseRemoved AnyRoundStarted AnyScore AnyStartRound GameStateDestroyed
        """)]
    [InlineData(typeof(AudioEventSystems), "AnyBeatPattern AnyDownBeat AnyMuted AnyMutedRemoved AnyOffBeat AnyOnBeat AnyUpBeat")]
    [InlineData(typeof(GameEventSystems), """
        BeingPushed ButtonCanceled ButtonPressed AnyButtonPressed ButtonReleased AnyButtonReleased AnyCanPurchaseTheme
        AnyCanPurchaseThemeRemoved Cell Charges AnyCheckLevelComplete AnyCompletedLevels Consumable Consumer CreateGrid AnyCurrency
        CurrencyCollected AnyCurrentLevel AnyCurrentLevelRemoved DailyGoalInfo DailyRewardAwarded DailyRewardCollected
        AnyDefaultGameUiBlockers AnyGameUiBlockers AnyHintPosition AnyHintPositionRemoved IdleAdCosts IdleAreaCurrencyGain
        IdleAreaReadyToCollect IdleAreaReadyToCollectRemoved AnyIdleAreaReadyToCollect AnyIdleAreaReadyToCollectRemoved
        AnyIdleAreaSelected AnyIdleAreaSelectedRemoved AnyIdleCameraTargetPosition AnyIdleCameraTargetPositionRemoved IdleCurrencyCosts
        IdleCurrencyGain AnyIdleExperience IdleIslandLoadedRemoved IdleIslandUnlocked IdleLastCollected AnyIdleLevel IdleLevelCosts
        IdleStructureAdsWatched IdleStructureAffordable IdleStructureAffordableRemoved AnyIdleStructureAffordable
        AnyIdleStructureAffordableRemoved IdleStructureConfig IdleStructureLevel IdleStructureLocked IdleStructureLockedRemoved
        IdleStructureMaxed IdleStructureMaxedRemoved IdleStructureMaxLevel IdleStructureNextConfig IdleStructureUnlockable
        IdleStructureUnlockableRemoved AnyIdleStructureUnlockable AnyIdleStructureUnlockableRemoved IdleStructureUpgradable
        IdleStructureUpgradableRemoved AnyIdleStructureUpgradable AnyIdleStructureUpgradableRemoved AnyIdleWorld AnyIdleWorldRemoved
        AnyIdleWorldShown AnyIdleWorldShownRemoved AnyItemOnConveyorBelt AnyItemOnConveyorBeltRemoved KillAnimation AnyLevelBounds AnyLevelComplete AnyLevelCompleteRemoved
        LevelEnterTransition LevelExitTransition AnyLevelFailed AnyLevelFailedRemoved AnyLevelHint AnyLevelHintRemoved
        AnyLevelOccupiedEdge AnyLevelType MovementAnimation Position3 Position3Int Pusher PusherAnimation AnySkinCost AnySkinProgress
        SkinSeen SkinSeenRemoved AnySkinSelected AnySkinSelectorOpen SkinUnlockable SkinUnlockableRemoved SkinUnlocked SkinUnlockedRemoved
        StartConsuming AnyStartFlyingParticles AnyStartLevel AnyTargetFlyingParticles TopModal TopModalRemoved AnyUnseenThemes
        AnyUnseenThemesRemoved GameDestroyed
        """)]
    [InlineData(typeof(AppCleanupSystems), """
        DestroyDestroyedApp DestroyTapticImpactFeedbackApp DestroyTapticNotificationFeedbackApp DestroyTapticSelectionFeedbackApp
        """)]
    [InlineData(typeof(GameCleanupSystems), """
        DestroyStartFlyingParticlesGame RemoveDailyRewardCollectedGame RemoveIdleAreaCollectGame RemoveIdleBuyStructureUpgradeGame
        DestroyIdleCloseWorldGame DestroyIdleGainExperienceGame DestroyIdleOpenWorldGame RemoveIdleStructureCollectGame
        RemoveIdleStructureUpgradeGame RemoveSkinInitializingGame DestroyDestroyedGame
        """)]
    [InlineData(typeof(GameStateCleanupSystems), "DestroyStartRoundGameState DestroyDestroyedGameState")]
    [InlineData(typeof(AudioCleanupSystems), """
        DestroyAudioAudio DestroyBeatPatternAudio DestroyDownBeatAudio DestroyOffBeatAudio DestroyOnBeatAudio DestroyUpBeatAudio
        """)]
    [InlineData(typeof(InputCleanupSystems), "DestroyInitializeLevelProviderInput")]
    public void AGroupRunsItsSystemsInTheAgreedOrder(Type groupType, string expected)
    {
        // The group is created by reflection, so each type listed above needs a constructor that
        // takes a Contexts. A type that is not a SystemGroup fails at the cast, before any names
        // are compared.
        var group = (SystemGroup)Activator.CreateInstance(groupType, new Contexts())!;

        // Cuts the ending so the lists stay readable: a type named AnyScoreEventSystem becomes
        // AnyScore, and DestroyStartRoundGameStateSystem becomes DestroyStartRoundGameState. The
        // pattern is tied to the end of the name, so "Event" or "System" elsewhere in it is kept.
        var names = group.Members.Select(system => Regex.Replace(system.GetType().Name, "(Event)?System$", ""));

        // Line breaks in the lists only separate names, so the text can be wrapped freely. The
        // comparison goes position by position: one system too many, one too few or two swapped
        // each fail.
        Assert.Equal(expected.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), names);
    }
}
