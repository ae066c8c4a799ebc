using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private readonly HeadlessGame _game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));

    public DebugPanelTests() => _game.Host.PressKey(Key.F12);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryEntryCanBeUsed(bool isGameActive)
    {
        _game.ExpectError("Test exception");
        if (!isGameActive) Use("Unload");
        var entries = new DebugOptions(_game.Contexts).Categories.SelectMany(category => category.Actions).Select(a => a.Method.Name);

        Enter("Level", "30");
        Enter("Currency", "70");
        foreach (var entry in entries.Where(entry => isGameActive || entry != "Pelmora"))
        {
            Use(entry);
            if (_game.Shows("HouseAd")) _game.Tap("CloseAd");
            if (_game.Shows("AdDebugger")) _game.Tap("CloseAdDebugger");
        }

        _game.PressBack();
        Assert.False(_game.Shows("DebugPanel"));
    }

    [Fact]
    public void AFarLevelCanBeWonWhileTheCrashTesterRuns()
    {
        _game.ExpectError("Test exception");
        Enter("Level", "500");
        Enter("Level", "0");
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
        var first = Census();

        for (var i = 0; i < 10; i++) Use("Unload", "Pelmora");

        Assert.Equal(first, Census());
        Assert.Single(_game.All<MainMenuView>());
        Assert.Equal((LevelFixture.OrdinaryLevel, 70), (LevelService.CurrentLevel, _game.State.currency.Value));
    }

    [Fact]
    public void TheIdleEntriesBuildRipenAndRazeTheIslands()
    {
        var areas = _game.State.GetGroup(GameMatcher.IdleArea);
        var structures = _game.State.GetGroup(GameMatcher.IdleStructureLevel).ToArray();

        Use("MaxAllStructures", "ReadyAllBuildings");
        Assert.All(structures, structure => Assert.True(structure.isIdleStructureMaxed));
        Assert.Equal(areas.Count, ReadyAreas());

        Use("AlmostReadyAllBuildings");
        Assert.Equal(0, ReadyAreas());
        _game.RunSeconds(15);
        Assert.Equal(areas.Count, ReadyAreas());

        Use("ResetAllIdleStructures");
        Assert.All(structures, structure => Assert.Equal(0, structure.idleStructureLevel.Value));

        int ReadyAreas() => areas.ToArray().Count(area => area.isIdleAreaReadyToCollect);
    }

    private string[] Census()
    {
        _game.RunSeconds(5);
        var contexts = _game.Contexts;
        return
        [
            $"Entities: {contexts.app.Count} {contexts.game.Count} {contexts.config.Count} {contexts.gameState.Count}",
            $"Entities: {contexts.input.Count} {contexts.audio.Count}",
            .. Scenes.AllObjects.CountBy(node => node.Name).Select(pair => $"{pair.Key}: {pair.Value}").Order(),
        ];
    }

    private void Use(params string[] entries)
    {
        foreach (var entry in entries)
        {
            _game.RunFrames();
            var list = Scenes.AllObjects.Single(node => node.Name == "DebugPanel").FindAll<ScrollList>().Single();
            var target = Scenes.AllObjects.First(node => node.Name == entry && node.FindInAncestors<ScrollList>() == list);
            list.ScrollTo(target);
            _game.RunUntil(() => _game.Host.CanReach(target), awaited: entry);
            _game.Tap(target);
            _game.RunSeconds(1);
        }
    }

    private void Enter(string number, string text)
    {
        Use($"{number}Field");
        _game.Host.Type(text);
        _game.Host.PressKey(Key.Enter);
        _game.RunSeconds(1);
    }
}
