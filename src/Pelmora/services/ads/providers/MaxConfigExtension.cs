namespace Corvane.Services;

/// <summary>Picks this platform's ad units out of the service configuration.</summary>
public static class MaxConfigExtension
{
    public static string BannerAdUnitId(this IServiceConfig config) => config.AndroidBannerAdUnitId;
    public static string InterstitialAdUnitId(this IServiceConfig config) => config.AndroidInterstitialAdUnitId;
    public static string RewardedAdUnitId(this IServiceConfig config) => config.AndroidRewardedAdUnitId;
}
