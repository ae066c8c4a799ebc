/*
 * Opens the debug panel with F12 and checks its entries by what they change in the game's state,
 * its services and its log. Use scrolls the panel's list to an entry and taps it, and Enter types
 * into one of its fields. Both need the panel open, which the constructor sees to, so a test that
 * closes it to play presses F12 again before the next entry. Census counts entities and scene
 * objects, to show whether reloading the game leaves any behind.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private readonly HeadlessGame _game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));

    /// <summary>
    /// xUnit runs this before each case, so every test starts with the panel open over a level in
    /// play.
    /// </summary>
    public DebugPanelTests() => _game.Host.PressKey(Key.F12);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each entry against what it changes, read before and after its use, with no game active too. The fields take the number
    /// given after their name.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryEntryDoesWhatItSays(bool isGameActive)
    {
        // The crash tester that the table starts logs this error, so it is announced as expected.
        _game.ExpectError("Test exception");

        // The content's counts: each structure's list of levels starts with the empty plot, level 0.
        var islands = _game.Contexts.config.idle.IdleIslands;
        var levels = islands.SelectMany(island => island.Areas).SelectMany(area => area.Buildings.Select(kind => kind.Levels.Length)
            .Concat(area.Decorations.Select(kind => kind.Levels.Length))
            .Concat(area.IslandUpgrades.Select(kind => kind.Levels.Length))).ToArray();
        // Level 0 counts for nothing: two structures with lists of 4 and 3 levels give 3 + 2,
        // which reads "5 built, 2 full".
        var allBuilt = $"{levels.Sum(count => count - 1)} built, {levels.Length} full";
        var allReady = $"{islands.Sum(island => island.Areas.Length)} ready";
        var catalogue = _game.Contexts.config.skinsConfig.value.GetSkins().Count();

        if (!isGameActive) Use("Unload");
        // The shipped value is 180, so a 7 read later can only come from the fetched file.
        var changed = Resources.Get<TextResource>("RemoteConfig").Text.Replace("\"App.AdFreeSeconds\": 180", "\"App.AdFreeSeconds\": 7");
        _game.Drop("remote-config.json", $$"""{ "config": {{changed}} }""");
        _game.Clock.Advance(TimeSpan.FromHours(1));

        var state = _game.State;
        // Groups follow their entities, so each reader below copies the group when it is called
        // and sees the state of that moment.
        var structures = state.GetGroup(GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureMaxLevel));
        var areas = state.GetGroup(GameMatcher.IdleArea);
        var skins = state.GetGroup(GameMatcher.SkinId);
        string Level() => state.hasCurrentLevel ? $"level {LevelService.CurrentLevel}, {LevelService.CompletedLevels} won" : "none";
        string Built() => $"{structures.ToArray().Sum(built => built.idleStructureLevel.Value)} built, "
            + $"{structures.ToArray().Count(built => built.isIdleStructureMaxed)} full";
        string Ready() => $"{areas.ToArray().Count(area => area.isIdleAreaReadyToCollect)} ready";
        string Hints() => $"{ResetHintSystem.KeepHintsEnabled} {state.hasLevelHint}";
        // Takes the line as a function, since the identifier or token in it is read only when the
        // log is. Exactly one equal message gives "1 printed".
        Func<string> Printed(Func<string> line) => () => $"{_game.Log.Messages.Count(logged => logged == line())} printed";
        string Coins() => state.hasCurrency ? $"{state.currency.Value}" : "none";
        string Unlocked() => $"{skins.ToArray().Count(skin => skin.isSkinUnlocked)} of {skins.Count}";
        string Testers() => $"{_game.All<CrashlyticsTester>().Count()}";
        string Language() => _game.Contexts.app.language.Value;
        var token = () => $"Firebase Messaging Token {_game.Contexts.app.firebaseMessagingToken.Value}";
        var mediation = _game.StandIns.Mediation;

        // What an entry that needs no game does without one too; the others then leave everything as it was.
        (string Entry, Func<string> Read, string After, bool ActsWithoutAGame)[] table =
        [
            ("CurrencyField 70", Coins, "70", true),
            ("ResetCurrency", Coins, "0", true),
            ("AddCurrency", Coins, "5000", true),
            ("MaxAllStructures", Built, allBuilt, false),
            ("ReadyAllBuildings", Ready, allReady, false),
            ("AlmostReadyAllBuildings", Ready, "0 ready", false),
            ("ResetAllIdleStructures", Built, "0 built, 0 full", false),
            ("LevelField 30", Level, "level 29, 29 won", false),
            ("NextLevel", Level, "level 30, 30 won", false),
            ("PreviousLevel", Level, "level 29, 29 won", false),
            ("EnableHints", Hints, "True True", false),
            ("DisableHints", Hints, "False True", false),
            ("LevelFail", () => $"{state.isLevelFailed}", "True", false),
            ("LevelComplete", () => $"{state.isLevelComplete}", "True", false),
            ("UnlockAllSkins", Unlocked, $"{catalogue} of {catalogue}", false),
            ("LockAllSkins", Unlocked, $"0 of {catalogue}", false),
            ("FillProgressionSkin", () => state.hasSkinProgress ? $"{state.skinProgress.Value}" : "none", "100", false),
            ("ShowInterstitial", () => $"{mediation.Interstitials.ShowCount}", "1", true),
            ("ShowRewardedVideo", () => $"{mediation.RewardedVideos.ShowCount}", "1", true),
            ("PrintAdId", Printed(() => AdService.Instance.AdvertisingId), "1 printed", true),
            ("StartCrashlyticsTester", Testers, "1", true),
            ("StopCrashlyticsTester", Testers, "0", true),
            ("PrintFirebaseMessagingToken", Printed(token), "1 printed", true),
            ("FetchRemoteConfigNow", () => $"{_game.Contexts.config.app.AdFreeSeconds}", "7", true),
            ("ForceGdprPopup", () => $"{GdprSystem.ForcePopup.Exists}", "True", true),
            ("RemoveForceGdprPopup", () => $"{GdprSystem.ForcePopup.Exists}", "False", true),
            ("DoubleLengthLang", Language, "double-length", true),
            ("KeysLang", Language, "keys", true),
            ("BaseLang", Language, "base", true),
            ("ShowMediationDebugger", () => $"{_game.Shows("AdDebugger")}", "True", true),
            ("ScheduleNotification", () => $"{NotificationService.Instance.Manager.Scheduled.Count}", "1", true),
            ("DeleteUserData", () => $"{_game.Preferences.Keys.Count}", "0", true),
            ("Unload", () => $"{_game.Contexts.app.isActiveGame}", "False", true),
            ("Pelmora", () => $"{_game.Contexts.app.isActiveGame}", "True", true),
        ];

        // The rows run from top to bottom in one game and build on each other: LevelField 30
        // leaves 29 levels won, NextLevel makes them 30 and PreviousLevel 29 again, so a row can't
        // be moved alone. ToArray runs them once; without it, each of the two Selects in the
        // assertion would use all the entries again.
        var seen = table.Select(row =>
        {
            var before = row.Read();
            // Rows with a space are fields: "CurrencyField 70" splits into the field and its
            // number, and the "Field" cut off here is put back by Enter.
            if (row.Entry.Split(' ') is [var field, var number]) Enter(field[..^"Field".Length], number);
            else Use(row.Entry);
            // Read before the closing taps below, because the row of the mediation debugger asks
            // whether it shows.
            var after = row.Read();
            // An ad or the debugger would cover the panel and keep the next entry out of reach.
            if (_game.Shows("HouseAd")) _game.Tap("CloseAd");
            if (_game.Shows("AdDebugger")) _game.Tap("CloseAdDebugger");
            // An entry that needs a game is expected to leave the value read before it when none
            // is active.
            return (Seen: $"{row.Entry}: {after}", Meant: $"{row.Entry}: {(isGameActive || row.ActsWithoutAGame ? row.After : before)}");
        }).ToArray();

        // Compared after the whole table has run, so one wrong entry doesn't keep the later ones
        // from being used.
        Assert.Equal(seen.Select(row => row.Meant), seen.Select(row => row.Seen));

        // The panel's own list of actions against the table: an action added without a row, or a
        // row without its action, fails. The field rows are left out, as they aren't actions.
        var entries = new DebugOptions(_game.Contexts).Categories.SelectMany(category => category.Actions).Select(a => a.Method.Name);
        Assert.Equal(entries.Order(), table.Select(row => row.Entry).Where(entry => !entry.Contains(' ')).Order());

        _game.PressBack();
        Assert.False(_game.Shows("DebugPanel"));
    }

    /// <summary>
    /// Used on a won level, before its popup and while it shows, the entries that change the level wait for the player to go on, and
    /// the level pays its coins: from 20 to 30, as the shipped tuning has it.
    /// </summary>
    [Theory]
    [InlineData("NextLevel", 0, LevelFixture.OrdinaryLevel + 1)]
    [InlineData("NextLevel", 2, LevelFixture.OrdinaryLevel + 1)]
    [InlineData("PreviousLevel", 0, LevelFixture.OrdinaryLevel - 1)]
    [InlineData("LevelField 30", 0, 29)]
    [InlineData("LevelField 30", 2, 29)]
    public void TheLevelEntriesWaitForTheEndOfAWonLevelAndLeaveItsCoins(string entry, float secondsAfterTheWin, int completedAfter)
    {
        _game.Tap("CloseDebugPanel");
        // Taken before the win, so that the difference at the end holds the level's whole pay.
        var coins = _game.State.currency.Value;
        _game.WinLevel();
        _game.RunSeconds(secondsAfterTheWin);

        _game.Host.PressKey(Key.F12);
        // Splits a field row as the table above does: "LevelField 30" becomes Enter("Level",
        // "30").
        if (entry.Split(' ') is [var field, var number]) Enter(field[..^"Field".Length], number);
        else Use(entry);
        _game.Tap("CloseDebugPanel");
        _game.Tap("Continue");
        _game.RunUntilAtRest();
        _game.RunSeconds(3);

        // NextLevel doesn't count the won level a second time: the win and the entry together end
        // at OrdinaryLevel + 1. The field takes the number of the level to play, so 30 means 29
        // won.
        Assert.Equal(completedAfter, LevelService.CompletedLevels);
        Assert.InRange(_game.State.currency.Value - coins, 20, 30);
    }

    [Fact]
    public void AFarLevelCanBeWonWhileTheCrashTesterRuns()
    {
        _game.ExpectError("Test exception");
        Enter("Level", "500");
        // Zero is no level to go to and changes nothing: the count checked below is still the 499
        // that the entry of 500 gave.
        Enter("Level", "0");
        // Started twice, so that the single stop at the end has to leave no tester at all.
        Use("StartCrashlyticsTester", "StartCrashlyticsTester");
        _game.Tap("CloseDebugPanel");

        Assert.Equal(499, LevelService.CompletedLevels);
        _game.WinLevel();

        _game.Host.PressKey(Key.F12);
        Use("StopCrashlyticsTester");
        Assert.Empty(_game.All<CrashlyticsTester>());
    }

    [Fact]
    public void ReloadingTheGameKeepsProgressAndLeavesNothingBehind()
    {
        Enter("Currency", "70");
        Use("Unload", "Pelmora");
        // The baseline is taken after one reload, so that reloaded games are compared with each
        // other and not with the first start.
        var first = Census();

        // An object left behind by each reload would show as ten more in the second census.
        for (var i = 0; i < 10; i++) Use("Unload", "Pelmora");

        Assert.Equal(first, Census());
        Assert.Single(_game.All<MainMenuView>());
        Assert.Equal((LevelFixture.OrdinaryLevel, 70), (LevelService.CurrentLevel, _game.State.currency.Value));
    }

    [Fact]
    public void TheIdleEntriesBuildRipenAndRazeTheIslands()
    {
        // A group, so ReadyAreas counts the areas as they are at each call.
        var areas = _game.State.GetGroup(GameMatcher.IdleArea);
        var structures = _game.State.GetGroup(GameMatcher.IdleStructureLevel).ToArray();

        Use("MaxAllStructures", "ReadyAllBuildings");
        Assert.All(structures, structure => Assert.True(structure.isIdleStructureMaxed));
        Assert.Equal(areas.Count, ReadyAreas());

        Use("AlmostReadyAllBuildings");
        Assert.Equal(0, ReadyAreas());
        // The almost ready areas have to ripen by themselves within these 15 seconds.
        _game.RunSeconds(15);
        Assert.Equal(areas.Count, ReadyAreas());

        Use("ResetAllIdleStructures");
        Assert.All(structures, structure => Assert.Equal(0, structure.idleStructureLevel.Value));

        int ReadyAreas() => areas.ToArray().Count(area => area.isIdleAreaReadyToCollect);
    }

    /// <summary>
    /// The game's population as text: the entities of each context, then each object name with its
    /// count, sorted so that the order of creation makes no difference. Two objects named "Tile"
    /// give "Tile: 2".
    /// </summary>
    private string[] Census()
    {
        // Lets passing effects end first, as they would make the counts differ from one call to
        // the next.
        _game.RunSeconds(5);
        var contexts = _game.Contexts;
        return
        [
            $"Entities: {contexts.app.Count} {contexts.game.Count} {contexts.config.Count} {contexts.gameState.Count}",
            $"Entities: {contexts.input.Count} {contexts.audio.Count}",
            .. Scenes.AllObjects.CountBy(node => node.Name).Select(pair => $"{pair.Key}: {pair.Value}").Order(),
        ];
    }

    /// <summary>
    /// Uses the entries in turn. Each must be in the list of the one open panel, or the search
    /// throws.
    /// </summary>
    private void Use(params string[] entries)
    {
        foreach (var entry in entries)
        {
            _game.RunFrames();
            var list = Scenes.AllObjects.Single(node => node.Name == "DebugPanel").FindAll<ScrollList>().Single();
            // Only a node inside the panel's list will do, since an object elsewhere may bear the
            // same name.
            var target = Scenes.AllObjects.First(node => node.Name == entry && node.FindInAncestors<ScrollList>() == list);
            list.ScrollTo(target);
            // The tap has to wait until the scrolling has brought the entry where a pointer can
            // reach it.
            _game.RunUntil(() => _game.Host.CanReach(target), awaited: entry);
            _game.Tap(target);
            // Gives the entry time to act, so that callers can read its effect straight away.
            _game.RunSeconds(1);
        }
    }

    /// <summary>
    /// Takes the field's name without its "Field" ending. The tap puts the cursor in the field, and
    /// the Enter key hands the text over.
    /// </summary>
    private void Enter(string number, string text)
    {
        Use($"{number}Field");
        _game.Host.Type(text);
        _game.Host.PressKey(Key.Enter);
        _game.RunSeconds(1);
    }
}
