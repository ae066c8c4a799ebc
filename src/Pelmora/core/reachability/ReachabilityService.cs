namespace Corvane.Core;

/// <summary>
/// Probes the connection again and again. Three failures in a row pause the game behind a popup; a success closes the popup and
/// lifts the pause with it, unless the game was paused already.
/// </summary>
public sealed class ReachabilityService
{
    private const int FailuresForOffline = 3;
    private const int TooManyRequests = 429;

    private static readonly Logger Logger = new(nameof(ReachabilityService));

    private readonly Contexts _contexts;
    private int _consecutiveOffline;
    private GameEntity? _popup;
    private bool _hasPaused;

    public ReachabilityService(Contexts contexts)
    {
        _contexts = contexts;
        contexts.app.SetReachability(Reachability.None);
    }

    public static ReachabilityService Instance { get => Shared.Get<ReachabilityService>(); set => Shared.Set(value); }

    private IAppConfig Config => _contexts.config.app;

    public void StartCheckingReachability()
    {
        _consecutiveOffline = 0;
        Routine.Start(KeepProbing());
    }

    /// <summary>Probes once, and changes nothing.</summary>
    public void IsOnline(Action<bool> result) => Routine.Start(Probe(result));

    /// <returns>The seconds until the next probe.</returns>
    public float TestedOffline()
    {
        if (++_consecutiveOffline >= FailuresForOffline && ChangeTo(Reachability.Offline))
        {
            _hasPaused = !_contexts.gameState.isPause;
            _contexts.gameState.isPause = true;
            _popup = _contexts.game.CreateModalPopup("ReachabilityPopup", isPooled: false);

            // A game switch may destroy the popup's entity, which must not then be reused for something that we would close.
            _popup.Retain(this);
        }

        return Config.ReachabilityOfflineInterval;
    }

    /// <returns>The seconds until the next probe.</returns>
    public float TestedOnline()
    {
        _consecutiveOffline = 0;
        if (ChangeTo(Reachability.Online) && _popup is not null)
        {
            // A game switch ends the popup and the pause together; a pause that came after it is not ours.
            if (_popup.isEnabled)
            {
                _popup.isDestroyed = true;
                if (_hasPaused) _contexts.gameState.isPause = false;
            }

            _popup.Release(this);
            _popup = null;
        }

        return Config.ReachabilityOnlineInterval;
    }

    private bool ChangeTo(Reachability reachability)
    {
        if (_contexts.app.reachability.Value == reachability) return false;

        Logger.Info(reachability.ToString());
        _contexts.app.ReplaceReachability(reachability);
        return true;
    }

    private IEnumerable<Wait> KeepProbing()
    {
        while (true)
        {
            var interval = 0f;
            foreach (var wait in Probe(isOnline => interval = isOnline ? TestedOnline() : TestedOffline())) yield return wait;
            yield return Wait.UnscaledSeconds(interval);
        }
    }

    // A request that hangs ends as a network error, and a server that asks us to slow down has still been reached.
    private IEnumerable<Wait> Probe(Action<bool> result)
    {
        var request = Http.Get(Config.ReachabilityHost);
        yield return Wait.For(request);
        result(request.Result.IsSuccess || request.Result.StatusCode == TooManyRequests);
    }
}
