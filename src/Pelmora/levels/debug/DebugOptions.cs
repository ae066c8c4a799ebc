/*
 * Supplies the debug panel with its categories: methods that become buttons, and numbers given as
 * a pair of read and write functions. Most commands just replace a component or set a flag in the
 * contexts, or call a service. Those that need a running level pass through InGame, and the level
 * jumps through ToLevel as well, which decides between starting at once and waiting for the
 * player.
 */
namespace Corvane.Levels;

/// <summary>What testers can do to the running app. Entries that need a level do nothing while no game is active.</summary>
public sealed class DebugOptions(Contexts contexts)
{
    private const string AdTrigger = "cheat";
    private const int CoinsToAdd = 5000;
    private const int SecondsUntilAlmostReady = 15;
    private const int FullProgress = 100;

    private readonly AppContext _app = contexts.app;
    private readonly GameContext _game = contexts.game;
    private CrashlyticsTester? _crashlyticsTester;

    /// <summary>
    /// The panel labels a button with the method's own name, so renaming a method here also renames
    /// its button. The list is built anew at each read, with delegates bound to this object.
    /// </summary>
    public IReadOnlyList<DebugCategory> Categories =>
    [
        new("Currency", [ResetCurrency, AddCurrency], new(nameof(Currency), () => Currency, value => Currency = value)),
        new("Idle", [ResetAllIdleStructures, MaxAllStructures, ReadyAllBuildings, AlmostReadyAllBuildings]),
        new("Levels", [PreviousLevel, NextLevel, LevelComplete, LevelFail, EnableHints, DisableHints],
            new(nameof(Level), () => Level, value => Level = value)),
        new("Skins", [UnlockAllSkins, LockAllSkins, FillProgressionSkin]),
        new("Ads", [ShowInterstitial, ShowRewardedVideo, PrintAdId]),
        new("Firebase", [StartCrashlyticsTester, StopCrashlyticsTester, PrintFirebaseMessagingToken, FetchRemoteConfigNow]),
        new("Game Switcher", [Unload, Pelmora]),
        new("Gdpr", [ForceGdprPopup, RemoveForceGdprPopup]),
        new("Localization", [BaseLang, DoubleLengthLang, KeysLang]),
        new("Max", [ShowMediationDebugger]),
        new("Notifications", [ScheduleNotification]),
        new("UserData", [DeleteUserData]),
    ];

    private int Currency
    {
        get => _game.hasCurrency ? _game.currency.Value : 0;
        set => _game.ReplaceCurrency(value);
    }

    /// <summary>
    /// Testers count levels from 1 while the service counts from 0: with 4 levels completed this
    /// reads 5, and writing 7 starts index 6. It reads 0 while there is no count of completed
    /// levels.
    /// </summary>
    private int Level
    {
        get => _game.hasCompletedLevels ? LevelService.CompletedLevels + 1 : 0;
        set => ToLevel(() => value - 1, () => LevelService.StartLevel(value - 1));
    }

    /// <summary>
    /// Both components are required, because MaxAllStructures reads the maximum of every structure
    /// it gets.
    /// </summary>
    private GameEntity[] Structures => All(GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureMaxLevel));

    private void ResetCurrency() => Currency = 0;

    /// <summary>
    /// The sum is made as a long and then held to the range of int, so a balance near the maximum
    /// stops at 2147483647 instead of wrapping to a negative one.
    /// </summary>
    private void AddCurrency() => Currency = int.CreateSaturating((long)Currency + CoinsToAdd);

    private void ResetAllIdleStructures()
    {
        foreach (var structure in Structures) structure.ReplaceIdleStructureLevel(0);
    }

    private void MaxAllStructures()
    {
        foreach (var structure in Structures) structure.ReplaceIdleStructureLevel(structure.idleStructureMaxLevel.Value);
    }

    private void ReadyAllBuildings()
    {
        // Counted from the earliest possible date, a cooldown has long run out.
        foreach (var area in All(GameMatcher.IdleArea)) area.ReplaceIdleLastCollected(DateTime.MinValue);
    }

    /// <summary>
    /// Sets the last collection back by one cooldown from the moment at which the buildings should
    /// be ready. With a cooldown of 60 seconds that is 45 seconds ago, which leaves 15 to wait.
    /// </summary>
    private void AlmostReadyAllBuildings()
    {
        var readyAt = TimeService.Instance.UtcNow.AddSeconds(SecondsUntilAlmostReady);
        foreach (var area in All(GameMatcher.IdleArea))
            area.ReplaceIdleLastCollected(readyAt.AddSeconds(-IdleService.GetCollectCooldownSeconds()));
    }

    /// <summary>
    /// The level number is used only on a level that has ended; otherwise the service's own method
    /// picks the level.
    /// </summary>
    private void PreviousLevel() => ToLevel(() => LevelService.CompletedLevels - 1, LevelService.StartPreviousLevel);

    private void NextLevel() => ToLevel(() => LevelService.CompletedLevels + 1, LevelService.StartNextLevel);

    private void LevelComplete() => InGame(() => _game.isLevelComplete = true);

    private void LevelFail() => InGame(() => _game.isLevelFailed = true);

    private void EnableHints() => InGame(() =>
    {
        // The flag is static, so it holds beyond this level, and it is set before the hint is
        // replaced so that whatever responds to the hint finds it.
        ResetHintSystem.KeepHintsEnabled = true;
        _game.ReplaceLevelHint(LevelService.CurrentLevel);
    });

    private void DisableHints() => InGame(() =>
    {
        ResetHintSystem.KeepHintsEnabled = false;
        // Replacing a hint that is not there would create one, so this only touches an existing
        // hint.
        if (_game.hasLevelHint) _game.ReplaceLevelHint(LevelService.CurrentLevel);
    });

    private void UnlockAllSkins() => SetSkinsUnlocked(true);

    private void LockAllSkins() => SetSkinsUnlocked(false);

    private void FillProgressionSkin()
    {
        if (_game.hasSkinProgress) _game.ReplaceSkinProgress(FullProgress);
    }

    private static void ShowInterstitial() => AdService.Instance.ShowInterstitial(AdTrigger, null);

    private static void ShowRewardedVideo() => AdService.Instance.ShowRewardedVideo(AdTrigger, null, null);

    private static void PrintAdId() => Log.Info(AdService.Instance.AdvertisingId);

    private void StartCrashlyticsTester()
    {
        // One tester at a time. The field can still hold a tester whose object is gone, so being
        // destroyed counts the same as having none.
        if (_crashlyticsTester is { IsDestroyed: false }) return;

        _crashlyticsTester = new CrashlyticsTester();
        new SceneObject(nameof(CrashlyticsTester)).With(_crashlyticsTester).SetParent(null);
    }

    private void StopCrashlyticsTester()
    {
        if (_crashlyticsTester is { IsDestroyed: false }) _crashlyticsTester.Object.Destroy();
    }

    private void PrintFirebaseMessagingToken() =>
        Log.Info($"Firebase Messaging Token {(_app.hasFirebaseMessagingToken ? _app.firebaseMessagingToken.Value : "")}");

    private static void FetchRemoteConfigNow() => InitFirebaseSystem.FetchConfigs(TimeSpan.Zero);

    private void Unload() => _app.ReplaceRequestGameSwitch("");

    private static void Pelmora() => GameSwitcherService.Instance.SwitchGame("Pelmora");

    private static void ForceGdprPopup() => GdprSystem.ForcePopup.Write(true);

    private static void RemoveForceGdprPopup() => GdprSystem.ForcePopup.Delete();

    private void BaseLang() => _app.ReplaceLanguage("base");

    private void DoubleLengthLang() => _app.ReplaceLanguage("double-length");

    private void KeysLang() => _app.ReplaceLanguage("keys");

    private static void ShowMediationDebugger() => OutsideServices.Instance.Mediation.ShowDebugger();

    private static void ScheduleNotification()
    {
        var notification = NotificationService.Instance.CreateNotification();
        (notification.Title, notification.Subtitle, notification.Body) = ("Title", "Subtitle", "Body");
        notification.DeliveryTime = TimeService.Instance.Now.AddSeconds(5);
        NotificationService.Instance.ScheduleNotification(notification);
    }

    private static void DeleteUserData() => Preferences.DeleteAll();

    private void SetSkinsUnlocked(bool isUnlocked)
    {
        foreach (var skin in All(GameMatcher.SkinId)) skin.isSkinUnlocked = isUnlocked;
    }

    /// <summary>
    /// Both conditions matter: the actions work on the current level, which exists only once one
    /// has been set. Otherwise the entry silently does nothing.
    /// </summary>
    private void InGame(Action action)
    {
        if (_app.isActiveGame && _game.hasCurrentLevel) action();
    }

    /// <summary>On a level that has ended, the jump waits for the player to go on, as a link's does, so that nothing of the end is lost.</summary>
    private void ToLevel(Func<int> level, Action start) => InGame(() =>
    {
        // The number arrives as a function, so it is worked out only after InGame has let the call
        // through. Going back with no level completed gives -1, which is raised to the first
        // level, 0.
        if (_game.HasLevelEnded) LevelService.StartLinkedLevel(Math.Max(level(), 0));
        else start();
    });

    /// <summary>
    /// Callers change components on these entities while looping, so they walk a copy instead of
    /// the live group.
    /// </summary>
    private GameEntity[] All(Matcher<GameEntity> matcher) => _game.GetGroup(matcher).ToArray();
}
