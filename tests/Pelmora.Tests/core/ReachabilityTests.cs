using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ReachabilityTests
{
    private const int Hang = 0;

    [Fact]
    public void TheThirdFailureInARowGoesOfflineOnceAndTooManyRequestsIsOnline()
    {
        var server = new LoopbackServer();
        using var game = Start(BareApp.Options with { Http = server });
        ReachabilityService.Instance.StartCheckingReachability();

        Probe([500, 500, 200, 404, 500], Reachability.Online, popups: 0);
        Assert.False(game.Contexts.gameState.isPause);
        Probe([Hang, 500], Reachability.Offline, popups: 1);
        Probe([429], Reachability.Online, popups: 0);

        Assert.True(game.Contexts.gameState.isPause);
        Assert.Single(game.Log.Messages, "[INFO]  ReachabilityService: Offline");

        void Probe(int[] statuses, Reachability expected, int popups)
        {
            foreach (var status in statuses) server.Statuses.Enqueue(status);
            game.RunUntil(() => server.Statuses.Count == 0);
            game.RunSeconds(1);
            Assert.Equal(expected, game.Contexts.app.reachability.Value);
            Assert.Equal(popups, game.All<EngineView>().Count(view => view.name == "ReachabilityPopup"));
        }
    }

    [Fact]
    public void GoingOnlineAfterAGameSwitchTouchesNoOtherEntity()
    {
        using var game = Start(BareApp.Hosting(new BareApp.NotingGame()));
        for (var probe = 0; probe < 3; probe++) ReachabilityService.Instance.TestedOffline();
        GameSwitcherService.Instance.SwitchGame("");
        game.RunFrames(3);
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
        Assert.Equal(Reachability.None, game.Contexts.app.reachability.Value);
        Assert.Equal(NetworkKind.NotReachable, game.Contexts.app.networkStatus.Value);
    }

    private static HeadlessGame Start(GameOptions options)
    {
        var game = new HeadlessGame(options);
        if (!game.Contexts.game.isAppCanvas) game.Contexts.Show("Holder", isPooled: false).isAppCanvas = true;
        game.RunFrames();
        return game;
    }

    /// <summary>Sends each request through the desktop's client to a socket that answers with the next status, within one frame.</summary>
    private sealed class LoopbackServer : IHttpClient
    {
        /// <summary>A request that finds none left succeeds.</summary>
        public Queue<int> Statuses { get; } = [];

        public Task<HttpResult> Send(HttpRequest request)
        {
            if (!Statuses.TryDequeue(out var status)) return Task.FromResult(new HttpResult(200));

            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            using var client = new NetworkHttpClient(status == Hang ? TimeSpan.FromMilliseconds(100) : Eventually.Limit);
            var answer = Task.Run(() => client.Send(request with { Url = $"http://{listener.LocalEndpoint}/" }));
            if (status == Hang) return Task.FromResult(answer.Result);

            using var socket = listener.AcceptSocket();
            socket.Receive(new byte[4096]);
            socket.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\n\r\n"));
            return Task.FromResult(answer.Result);
        }
    }
}
