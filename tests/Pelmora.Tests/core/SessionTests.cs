/*
 * Pins down what counts as a session and what the game stores about it. Most tests start a
 * HeadlessGame, move it through quits, restarts or pauses, then read the app context, the
 * preferences or the log; one does the same with the real windowed program. Preferences filled
 * before the start stand in for an earlier run. A start and a resume each add a session, except
 * when the pause happens during an ad.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SessionTests
{
    private const string TotalSessions = "Corvane.Session.TotalSessions";

    [Fact]
    public void EveryStartAndEveryRestoreIsASession()
    {
        using var game = new HeadlessGame(BareApp.Options);
        Assert.True(game.Contexts.app.isFirstSession);
        // Taken before the quit, because the next run replaces sessionStart and should hand this
        // value on as lastSessionStart.
        var firstStart = game.Contexts.app.sessionStart.Value;
        game.Quit();
        Assert.Equal(1, game.Preferences.GetInt(TotalSessions));

        game.Restart(TimeSpan.FromHours(1));
        game.RunFrames();
        Assert.Equal(2, game.Preferences.GetInt(TotalSessions));
        Assert.False(game.Contexts.app.isFirstSession);
        Assert.Equal(firstStart, game.Contexts.app.lastSessionStart.Value);

        var secondStart = game.Contexts.app.sessionStart.Value;
        // A resume counts like a start: the total goes from 2 to 3 and the last start becomes that
        // of the second session.
        game.PauseAndResume(TimeSpan.FromMinutes(1));
        game.RunFrames();
        Assert.Equal(3, game.Preferences.GetInt(TotalSessions));
        Assert.Equal(secondStart, game.Contexts.app.lastSessionStart.Value);
    }

    /// <summary>A clock set back by hand during a session leaves it no shorter than nothing.</summary>
    [Theory]
    [InlineData(-3600)]
    [InlineData(-5)]
    [InlineData(30)]
    public void ASessionLastsAsLongAsTheClockSaysAndNeverLessThanNothing(int clockChange)
    {
        using var game = new HeadlessGame(BareApp.Options);
        game.RunSeconds(10);
        // The expected length is worked out before the clock moves. With about 10 seconds played,
        // a change of 30 gives about 40 and -5 about 5, while -3600 goes below zero and must be
        // reported as 0.
        var clockSays = (int)(game.Clock.UtcNow - game.Contexts.app.sessionStart.Value).TotalSeconds + clockChange;
        game.Clock.Advance(TimeSpan.FromSeconds(clockChange));

        game.PauseAndResume();

        var ended = game.Log.Messages.Single(line => line.Contains("TrackSessionEnd", StringComparison.Ordinal));
        Assert.EndsWith($"duration: {Math.Max(0, clockSays)}", ended);
    }

    [Fact]
    public void TheCountStopsAtTheLargestInt()
    {
        var preferences = new PreferenceStore();
        // The start itself adds one and reaches int.MaxValue, so the resume further down is the
        // step that would overflow to a negative count.
        preferences.SetInt(TotalSessions, int.MaxValue - 1);
        using var game = new HeadlessGame(BareApp.Options with { Preferences = preferences });
        Assert.Equal(int.MaxValue, game.Contexts.app.totalSessions.Value);

        game.PauseAndResume(TimeSpan.FromMinutes(1));
        game.RunFrames();

        Assert.Equal(int.MaxValue, game.Preferences.GetInt(TotalSessions));
    }

    [LinuxFact]
    public void TheRealWindowCountsSessionsToo()
    {
        using var dataHome = new ScratchFolder();
        using var app = new WindowedApp("Pelmora.Desktop.dll", PelmoraApp.Identity.ProductName, dataHome.Root)
        {
            IsError = LoggingSystem.IsError,
        };
        // The window runs in a program of its own, so its saved count is awaited rather than read
        // once. Waiting for 1 also ensures that minimising does not come before the first session
        // is stored.
        Eventually.True(() => app.Saved.GetInt(TotalSessions) == 1);

        app.Minimise();
        app.Restore();
        Eventually.True(() => app.Saved.GetInt(TotalSessions) == 2);

        Assert.Equal(0, app.Program.Terminate().Code);
        Assert.Empty(app.LoggedErrors);
    }

    [Fact]
    public void ASessionRunsOnAcrossAnAd()
    {
        using var game = new HeadlessGame(BareApp.Options);
        // Must be set before the pause, since it is what keeps the resume from counting as a
        // second session.
        game.Contexts.app.isShowingAd = true;

        game.PauseAndResume();

        Assert.Equal(1, game.Contexts.app.totalSessions.Value);
        Assert.True(game.Contexts.app.isFirstSession);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("3155378976000000000")]
    [InlineData("99999999999999999999")]
    public void ADamagedStoredTimeReadsAsItsDefault(string stored)
    {
        // 3155378976000000000 is one tick past DateTime.MaxValue, and the twenty-digit number does
        // not fit in a long. Neither may stop the start, and both read as DateTime.MinValue.
        var preferences = new PreferenceStore();
        preferences.SetString("Corvane.Session.LastSession", stored);

        using var game = new HeadlessGame(BareApp.Options with { Preferences = preferences });

        Assert.True(game.Contexts.app.isAppInitialized);
        Assert.Equal(DateTime.MinValue, game.Contexts.app.lastSessionStart.Value);
    }

    [Fact]
    public void AQuitBeforeTheFirstFrameWritesNothing()
    {
        // With no frames run at the start, the quit meets a game that has nothing of its own to
        // save, and it must not write defaults.
        using var game = new HeadlessGame(BareApp.Options with { StartFrames = 0 });

        game.Quit();

        Assert.Empty(game.Preferences.Keys);
    }

    [Fact]
    public void AChangeThatComesAfterItsSystemsLastTurnIsStillSaved()
    {
        using var game = new HeadlessGame(BareApp.Options);
        // This barrier's systems run late in the frame, so the change made at the pause has to be
        // picked up by a save that comes later still.
        game.Contexts.app.appSystemsAfterEventsBarrier.Value.Add(new VibrationOffAtPause(game.Contexts.app));

        game.Restart();

        Assert.False(game.Contexts.app.isVibrationEnabled);
    }

    private sealed class VibrationOffAtPause(AppContext app) : IExecuteSystem
    {
        /// <summary>
        /// Turns vibration off while the app is paused and on otherwise, so a stored false can only
        /// stem from the pause on the way out.
        /// </summary>
        public void Execute() => app.isVibrationEnabled = !app.isAppPaused;
    }
}
