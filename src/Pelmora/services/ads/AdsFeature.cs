namespace Corvane.Services;

/// <summary>The ad service, its stored settings and the banner.</summary>
public sealed class AdsFeature : Feature
{
    public AdsFeature(Contexts contexts)
    {
        Add(new InitAdsSystem(contexts));
        Add(new AdsDisabledUserDataSystem(contexts));
        Add(new TotalInterstitialsUserDataSystem(contexts));
        Add(new TotalRewardedVideosUserDataSystem(contexts));
        Add(new EnableBannerSystem(contexts));
    }
}
