namespace Pelmora.LocalServices;

/// <summary>How one kind of ad is made to fail.</summary>
public enum AdFault { None, NoFill, DisplayFails }

/// <summary>How ads are to fail. As ads.json: { "Interstitial": "NoFill", "Rewarded": "DisplayFails" }.</summary>
public sealed record AdFaults(AdFault Interstitial = AdFault.None, AdFault Rewarded = AdFault.None);
