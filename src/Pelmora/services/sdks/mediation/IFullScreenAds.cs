namespace Corvane.Services;

/// <summary>One kind of ad that covers the app and pauses it. A loaded ad is shown once; the failure events carry an error code.</summary>
public interface IFullScreenAds
{
    event Action Loaded;
    event Action<int> LoadFailed;
    event Action Displayed;
    event Action<int> DisplayFailed;
    event Action Clicked;
    event Action Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}

/// <summary>Videos that pay the player for watching.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised before <see cref="IFullScreenAds.Hidden"/>, for a video that was watched through.</summary>
    event Action<AdReward> RewardReceived;
}

/// <summary>What the ad network says a video is worth. The game decides on its own rewards.</summary>
public readonly record struct AdReward(string Label, int Amount);
