/*
 * Checks how probe results turn into the online or offline state, and what the popup and the pause
 * make of it. A loopback server answers with queued statuses in the first test, the second reports
 * results to the service directly, and the third leaves probing off and watches only the device's
 * network status.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ReachabilityTests
{
    [Fact]
    public void TheThirdFailureInARowPausesBehindAPopupUntilTooManyRequestsCountsAsOnline()
    {
        var server = new LoopbackServer();
        using var game = Start(BareApp.Options with { Http = server });
        ReachabilityService.Instance.StartCheckingReachability();

        // The 200 ends a run of two failures; without that the next failure would already be the
        // third.
        Probe([500, 500, 200, 404, 500], Reachability.Online, popups: 0, paused: false);
        // Only two statuses are queued, so the third failure in a row includes one from the row
        // before. The hanging request must not break that run.
        Probe([LoopbackServer.Hang, 500], Reachability.Offline, popups: 1, paused: true);
        Probe([429], Reachability.Online, popups: 0, paused: false);
        // Staying offline must not log the change again.
        Assert.Single(game.Log.Messages, "[INFO]  ReachabilityService: Offline");

        // The player's own pause outlasts the popup.
        game.Contexts.gameState.isPause = true;
        // Being online has ended the earlier run, so three new failures are needed.
        Probe([500, 500, 500], Reachability.Offline, popups: 1, paused: true);
        Probe([200], Reachability.Online, popups: 0, paused: true);

        void Probe(int[] statuses, Reachability expected, int popups, bool paused)
        {
            foreach (var status in statuses) server.Statuses.Enqueue(status);
            // The queue is empty once the last status is taken; the second after it leaves time
            // for the result to take effect.
            game.RunUntil(() => server.Statuses.Count == 0);
            game.RunSeconds(1);
            Assert.Equal(expected, game.Contexts.app.reachability.Value);
            Assert.Equal(popups, game.All<EngineView>().Count(view => view.name == "ReachabilityPopup"));
            Assert.Equal(paused, game.Contexts.gameState.isPause);
        }
    }

    [Fact]
    public void GoingOnlineAfterAGameSwitchTouchesNoOtherEntity()
    {
        using var game = Start(BareApp.Hosting(new BareApp.NotingGame()));
        // Three failures in a row open the popup, which the switch then clears away.
        for (var probe = 0; probe < 3; probe++) ReachabilityService.Instance.TestedOffline();
        GameSwitcherService.Instance.SwitchGame("");
        game.RunFrames(3);
        // If a destroyed entity is used again, the popup's old one is likely among these, and a
        // reference still held by the service would hit it.
        var others = Enumerable.Range(0, 100).Select(_ => game.Contexts.game.CreateEntity()).ToArray();

        ReachabilityService.Instance.TestedOnline();

        Assert.DoesNotContain(others, entity => entity.isDestroyed);
    }

    [Fact]
    public void AsShippedNothingIsProbedAndTheNetworkStatusFollowsTheDevice()
    {
        using var game = new HeadlessGame(BareApp.Options);

        game.Device.Network = NetworkKind.NotReachable;
        game.RunSeconds(30);

        Assert.Empty(game.Http.Requests);
        // No test code starts the check here, so reachability keeps its initial None even though
        // the device has lost its network.
        Assert.Equal(Reachability.None, game.Contexts.app.reachability.Value);
        Assert.Equal(NetworkKind.NotReachable, game.Contexts.app.networkStatus.Value);
    }

    private static HeadlessGame Start(GameOptions options)
    {
        var game = new HeadlessGame(options);
        game.RunFrames();
        return game;
    }
}
