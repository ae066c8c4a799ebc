namespace Corvane.Services;

/// <summary>The attribution service's identifier of this install; never empty.</summary>
[App, Unique] public sealed class AdIdComponent : IComponent { public required string Value; }

/// <summary>At least one blocker holds interstitials back.</summary>
[App, Unique, Prefix("are")] public sealed class AdsBlockedComponent : IComponent;

/// <summary>No banner and no interstitials; rewarded videos stay.</summary>
[App, Unique, Prefix("are"), Events(Notify.Any | Notify.AnyRemoved)] public sealed class AdsDisabledComponent : IComponent;

/// <summary>When the present ad-free interval began, in UTC. In the first session it may lie in the future.</summary>
[App, Unique] public sealed class LastInterstitialComponent : IComponent { public DateTime Value; }

/// <summary>For a game that wants to announce a loaded video; the ad service does not set it.</summary>
[App, Unique, Events(Notify.Any | Notify.AnyRemoved)] public sealed class RewardedVideoAvailableComponent : IComponent;

/// <summary>From the moment the overlay goes up for an ad to the end of the frame in which the ad ends.</summary>
[App, Unique] public sealed class ShowingAdComponent : IComponent;

/// <summary>Interstitial requests refused since the last ad.</summary>
[App, Unique] public sealed class SkippedInterstitialComponent : IComponent { public int Value; }

/// <summary>Interstitials shown in all sessions.</summary>
[App, Unique] public sealed class TotalInterstitialsComponent : IComponent { public int Value; }

/// <summary>Videos watched through in all sessions.</summary>
[App, Unique] public sealed class TotalRewardedVideosComponent : IComponent { public int Value; }
