/*
 * Checks the life of a hosted game inside the app: start, pause, quit, restart, switching away and
 * back, and what must not be left over afterwards. Some tests host a small game that notes each
 * step it is given and compare the notes with an expected sequence; others play Pelmora or run the
 * app with bare options to look at view pooling, the main thread dispatcher and allocations.
 * SwitchTo requests a game from the switcher service and runs the frames that carry the switch
 * out.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class GameHostingTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so noted steps never mix
    /// between tests. Where a test clears them, it drops those of the start.
    /// </summary>
    private readonly BareApp.NotingGame _hosted = new();

    [Fact]
    public void TheOnlyGameStartsInTheFrameInWhichTheAppBecomesReady()
    {
        using var game = new HeadlessGame(BareApp.Hosting(_hosted));

        // Creating the headless game has already run its start frames, and the hosted game got
        // exactly one full frame out of them.
        Assert.Equal(["initialize", "execute", "cleanup"], _hosted.Steps);
        Assert.Equal("Noting.HighScore", game.Contexts.GameKey("HighScore"));
        Assert.False(game.Contexts.app.isGameReady);
    }

    [Fact]
    public void TheAppWaitsForEveryPendingServiceWithFramesNotHeldBackAndIsThenReadyAtTheConfiguredRate()
    {
        // With no start frames the test can register itself as a pending service before the first
        // frame runs.
        using var game = new HeadlessGame(BareApp.Options with { StartFrames = 0 });
        var app = game.Contexts.app;
        app.BeginInitialization(this);

        game.RunSeconds(2);
        Assert.False(app.isAppInitialized || app.hasSessionStart);
        Assert.Equal(0, game.Host.TargetFrameRate);

        app.EndInitialization(this);
        game.RunFrames();
        Assert.True(app.isAppInitialized && app.hasSessionStart && app.isGameReady);
        // The rate is checked only after further frames, since TargetFrameRate runs ahead of
        // AppInitialized within a frame.
        game.RunFrames();
        Assert.Equal((60, 60), (game.Contexts.config.app.TargetFrameRate, game.Host.TargetFrameRate));
    }

    [Fact]
    public void APauseRunsOneFrameAtOnceAndAQuitThenTearsDown()
    {
        using var game = new HeadlessGame(BareApp.Hosting(_hosted));
        _hosted.Steps.Clear();

        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Quit();

        // The test runs no frames itself, so both execute and cleanup pairs come from the pause,
        // the resume and the quit. Teardown has to be last.
        Assert.Equal(["execute", "cleanup", "execute", "cleanup", "tear down"], _hosted.Steps);
    }

    [Fact]
    public void SwitchingToTheActiveGameRestartsItWithTheParameters()
    {
        using var game = new HeadlessGame(BareApp.Hosting(_hosted));
        _hosted.Steps.Clear();

        GameSwitcherService.Instance.SwitchGame("Noting", new GameSwitcherStartLevelParameter(7));
        game.RunFrames();

        // GameSwitcher stands last in the root group, so the old game still executes once before
        // it is torn down. Another execute and cleanup pass before the reset, and the 7 shows that
        // the parameter reached the new start.
        Assert.Equal(["execute", "tear down", "execute", "cleanup", "reset", "initialize7", "execute", "cleanup"], _hosted.Steps);
        // The parameter serves one start and is then gone, so a later switch cannot pick up level
        // 7 again.
        Assert.Null(GameSwitcherService.Instance.GetParameter<GameSwitcherStartLevelParameter>());
    }

    [Fact]
    public void SwitchingAwayAndBackLeavesNothingBehind()
    {
        using var game = new HeadlessGame(BareApp.Hosting(_hosted));

        var counts = Enumerable.Range(0, 10).Select(_ =>
        {
            // The pooled view is marked as destroyed with no frame before the switch, so the
            // switch has to cope with it.
            game.Contexts.Show("Thing", isPooled: true).isDestroyed = true;
            SwitchTo(game, "");
            Assert.False(game.Shows("Thing") || game.Shows("Holder") || game.Contexts.app.isActiveGame);

            SwitchTo(game, "Noting");
            Assert.True(game.Shows("Noting Directional Light"));
            return (game.Contexts.allContexts.Sum(context => context.Count), game.Host.ObjectCount);
        });

        // The query is lazy: the ten rounds run here, as Distinct pulls them, and enumerating it
        // again would play them again. Equal counts mean that no round adds an entity or a scene
        // object; the number itself is left open.
        Assert.Single(counts.Distinct());
    }

    [Fact]
    public void PelmoraCanBePlayedAndSwitchedAwayAgainAndAgain()
    {
        using var game = new HeadlessGame();

        var counts = Enumerable.Range(0, 10).Select(_ =>
        {
            game.StartPlaying();
            game.TapCell(game.Solution[0]);
            game.RunFrames(5);
            SwitchTo(game, "");
            game.RunSeconds(2);
            // Counted while switched away, so whatever a played level leaves behind would add up
            // from round to round.
            var left = (game.Contexts.allContexts.Sum(context => context.Count), game.Host.ObjectCount);

            SwitchTo(game, "Pelmora");
            return left;
        });

        Assert.Single(counts.Distinct());
    }

    [Theory]
    [InlineData("")]
    [InlineData("Pelmora")]
    public void ASwitchDuringAnIdleVisitLeadsBackToAWorkingMenu(string firstTo)
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 30 });
        game.StartPlaying();
        game.OpenIdleWorld();
        // The level start is requested with the idle world still open, and the switch follows
        // before another frame runs.
        LevelService.StartCurrentLevel();

        SwitchTo(game, firstTo);
        game.RunSeconds(1);
        // If the first switch led to Pelmora itself, the game is active already.
        if (!game.Contexts.app.isActiveGame) SwitchTo(game, "Pelmora");
        game.StartPlaying();

        Assert.False(IdleScene.IsLoaded);
        Assert.False(game.Contexts.game.isRandomPushableColor);
    }

    [Fact]
    public void MutingDuringPlaySurvivesASwitch()
    {
        using var game = new HeadlessGame(BareApp.Hosting(_hosted));
        game.Contexts.audio.isMuted = true;

        SwitchTo(game, "Noting");

        Assert.True(game.Contexts.audio.isMuted);
        // The flag alone could have survived in memory; the stored 1 shows that it was saved too.
        Assert.Equal(1, game.Preferences.GetInt("Corvane.Audio.Muted"));
    }

    [Fact]
    public void APooledViewServesTheNextEntityUnlessItWasDestroyedWithItsParent()
    {
        using var game = new HeadlessGame(BareApp.Options);
        var holder = game.Contexts.Show("Holder", isPooled: false);
        game.RunFrames();

        var first = ShowAndDestroy(holder.view.Value);
        // Inactive but not destroyed means that the view is waiting in the pool, and the next call
        // must get the same object back.
        Assert.False(first.IsActive || first.IsDestroyed);
        Assert.Same(first, ShowAndDestroy(holder.view.Value));

        holder.isDestroyed = true;
        game.RunFrames();
        // The pooled view stayed under its holder and went with it, so the pool must not hand it
        // out again.
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, ShowAndDestroy(parent: null));

        // Gives a new entity a pooled view, destroys the entity and returns the scene object. The
        // link is compared each time because a reused object must point to its new entity.
        SceneObject ShowAndDestroy(IView? parent)
        {
            var entity = game.Contexts.Show("Thing", isPooled: true, parent);
            game.RunFrames();
            var shown = entity.view.Value.sceneObject;
            Assert.True(shown.IsActiveInHierarchy);
            Assert.Same(entity, shown.Get<EntityLink>().Entity);

            entity.isDestroyed = true;
            game.RunFrames();
            return shown;
        }
    }

    [Fact]
    public void WorkFromOtherThreadsWaitsOutAPauseAndKeepsItsOrder()
    {
        using var game = new HeadlessGame(BareApp.Options);
        var dispatcher = game.Contexts.app.mainThreadDispatcher.Value;
        var done = new List<int>();
        game.Host.SetPaused(true);

        var worker = new Thread(() => Array.ForEach([1, 2, 3], number => dispatcher.Queue(() => done.Add(number))));
        worker.Start();
        // Joining ensures that 1, 2 and 3 are queued before 0, so 0 comes first because of its
        // thread and not by timing.
        worker.Join();
        dispatcher.Queue(() => done.Add(0));
        game.RunFrames();
        Assert.Equal([0], done);

        game.Host.SetPaused(false);
        game.RunFrames();
        Assert.Equal([0, 1, 2, 3], done);
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        using var game = new HeadlessGame(BareApp.Options);
        // Lets start-up work and first-time allocations finish before measuring. The counter below
        // covers this thread alone.
        game.RunSeconds(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The request takes effect over several frames; three are enough for the old game to go and
    /// the new one to start.
    /// </summary>
    private static void SwitchTo(HeadlessGame game, string name)
    {
        GameSwitcherService.Instance.SwitchGame(name);
        game.RunFrames(3);
    }
}
