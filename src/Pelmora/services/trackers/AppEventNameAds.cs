namespace Corvane.Services;

/// <summary>The social network's names for ad events.</summary>
public static class AppEventNameAds
{
    public const string AdImpression = "AdImpression";
    public const string AdClick = "AdClick";
}

/// <summary>The social network's names for the parameters of ad events.</summary>
public static class AppEventParameterNameAds
{
    public const string AdType = "ad_type";
}
