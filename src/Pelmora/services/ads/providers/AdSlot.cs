namespace Corvane.Services;

/// <summary>One ad unit that is kept loaded: the ad in it, the request that waits for it, and the retries after failures.</summary>
/// <typeparam name="TRequest">The callbacks of a request.</typeparam>
internal sealed class AdSlot<TRequest>(IFullScreenAds ads, string adUnitId) where TRequest : class
{
    private const int LongestRetrySeconds = 30;

    private TRequest? _request;
    private int _retries;

    /// <summary>The trigger of the last ad shown, which load failures are reported under too.</summary>
    public string Trigger { get; private set; } = "";

    /// <summary>The id that joins all tracked events of one loaded ad.</summary>
    public string Funnel { get; private set; } = "";

    public bool IsReady => ads.IsReady(adUnitId);
    public bool CanShow => IsReady && _request is null;

    public void Load()
    {
        Funnel = RandomService.App.String(MaxAdProvider.FunnelLength);
        ads.Load(adUnitId);
    }

    public void Show(string trigger, TRequest request)
    {
        (Trigger, _request) = (trigger, request);
        ads.Show(adUnitId);
    }

    /// <summary>Hands the waiting request out once, so that no later event can answer it again.</summary>
    public TRequest? TakeRequest() => Interlocked.Exchange(ref _request, null);

    public void ResetRetries() => _retries = 0;

    /// <summary>Seconds until the next load: 4, 8, 16, 30, 30…</summary>
    public int GetAndIncreaseFailRetryInterval() => (int)Math.Min(LongestRetrySeconds, Math.Pow(2, _retries++ + 2));
}
