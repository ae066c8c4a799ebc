/*
 * Takes an ad from load to close, for interstitials or rewarded videos, and answers through
 * events. Load brings an empty unit through Loading to Ready, or back to Empty on a fault. Show
 * claims a ready ad, and Present opens the screen a frame later and empties the unit once it is
 * closed. The ad unit ids are ignored, so one State serves them all.
 */
namespace Pelmora.LocalServices;

/// <summary>How far an ad unit has got with its ad.</summary>
public enum AdState { Empty, Loading, Ready, Showing }

/// <summary>The interstitials or the rewarded videos of the stand-in network.</summary>
public sealed class LocalFullScreenAds : IRewardedAds
{
    public const int NoFillError = 1;
    public const int DisplayError = 2;

    private readonly LocalMediation _network;
    private readonly bool _isRewarded;

    internal LocalFullScreenAds(LocalMediation network, bool isRewarded) => (_network, _isRewarded) = (network, isRewarded);

    public event Action? Loaded;
    public event Action<int>? LoadFailed;
    public event Action? Displayed;
    public event Action<int>? DisplayFailed;
    public event Action? Clicked;
    public event Action<AdReward>? RewardReceived;
    public event Action? Hidden;

    public AdState State { get; private set; }
    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }

    /// <summary>
    /// Asked anew on each read, so the fault may differ between the load and the show of one ad.
    /// </summary>
    internal AdFault Fault => _isRewarded ? _network.ReadFaults().Rewarded : _network.ReadFaults().Interstitial;

    public void Load(string adUnitId)
    {
        // A call in any other state is dropped without an event.
        if (State != AdState.Empty) return;

        State = AdState.Loading;
        LoadCount++;
        Later.Run(() =>
        {
            // DisplayFails lets the load succeed and takes effect in Present. State is set before
            // the events, so a handler may call Show or Load at once.
            State = Fault == AdFault.NoFill ? AdState.Empty : AdState.Ready;
            if (State == AdState.Ready) Loaded?.Invoke();
            else LoadFailed?.Invoke(NoFillError);
        });
    }

    public bool IsReady(string adUnitId) => State == AdState.Ready;

    public void Show(string adUnitId)
    {
        if (State != AdState.Ready)
        {
            // State is left alone, so a load under way still finishes.
            Later.Run(() => DisplayFailed?.Invoke(DisplayError));
            return;
        }

        // Claimed before the routine runs, so a second Show in the same frame fails instead of
        // opening two screens.
        State = AdState.Showing;
        Routine.Start(Present());
    }

    private IEnumerable<Wait> Present()
    {
        yield return Wait.NextFrame;
        // NoFill counts here too, if it was set after the load. The ad is used up either way and
        // needs a new Load.
        if (Fault != AdFault.None)
        {
            State = AdState.Empty;
            DisplayFailed?.Invoke(DisplayError);
            yield break;
        }

        ShowCount++;
        var screen = AdScreen.Open(_isRewarded, () => Clicked?.Invoke());
        Displayed?.Invoke();
        yield return Wait.Until(() => screen.IsDestroyed);

        // Emptied first, so that a handler can load the next ad. The reward comes before Hidden,
        // so whoever handles Hidden already knows the outcome.
        State = AdState.Empty;
        if (screen.HasEarnedReward) RewardReceived?.Invoke(new AdReward("Placeholder", 1));
        Hidden?.Invoke();
    }
}
