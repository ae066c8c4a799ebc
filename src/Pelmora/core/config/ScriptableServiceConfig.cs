/*
 * Holds the settings of the outside services behind IServiceConfig. Only the few level-picking
 * properties marked RemoteConfigValue can change while the app runs, when the inherited Apply
 * writes remote values over them. Tokens, keys and ad unit ids carry no mark, so remote values
 * cannot replace them.
 */
namespace Corvane.Core;

/// <summary>The content of "Service Config".</summary>
public sealed class ScriptableServiceConfig : RemoteConfigAsset, IServiceConfig
{
    public string AdjustIdleUpgrade { get; init; } = "";
    public string AdjustSkinUnlocked { get; init; } = "";
    public string AdjustSkinSelected { get; init; } = "";
    public string AdjustAppToken { get; init; } = "";
    public long AdjustSecretId { get; init; }
    public long AdjustSecretInfo1 { get; init; }
    public long AdjustSecretInfo2 { get; init; }
    public long AdjustSecretInfo3 { get; init; }
    public long AdjustSecretInfo4 { get; init; }
    public AdjustLogLevel AdjustLogLevel { get; init; }
    public string AdjustAdClicked { get; init; } = "";
    public string AdjustLevelStart { get; init; } = "";
    public string AdjustLevelComplete { get; init; } = "";
    public string AdjustNotificationOpen { get; init; } = "";
    public string AdjustDeeplinkOpen { get; init; } = "";
    public string AdjustNotificationPermission { get; init; } = "";
    public string IosAppId { get; init; } = "";

    /// <summary>
    /// The remote value must be a real bool: a whole number such as 1 fits only int properties, so
    /// it is logged and ignored.
    /// </summary>
    [RemoteConfigValue("Service.UseLevelOptimization")] public bool UseLevelOptimization { get; init; }
    [RemoteConfigValue("Service.MinLevelForLevelOptimization", Min = 0)] public int MinLevelForLevelOptimization { get; init; }
    [RemoteConfigValue("Service.PredictMaxProbability")] public bool PredictMaxProbability { get; init; }
    public string FirebaseModelName { get; init; } = "";
    /// <summary>
    /// With no Max given, the limit is int.MaxValue. A remote 3000000000 is therefore refused
    /// before the cast to int could overflow.
    /// </summary>
    [RemoteConfigValue("Service.RandomLevelsStart", Min = 0)] public int RandomLevelsStart { get; init; }

    public string MaxSdkKey { get; init; } = "";
    public BannerPosition BannerPosition { get; init; }
    public string AndroidBannerAdUnitId { get; init; } = "";
    public string AndroidInterstitialAdUnitId { get; init; } = "";
    public string AndroidRewardedAdUnitId { get; init; } = "";
    public string IosBannerAdUnitId { get; init; } = "";
    public string IosInterstitialAdUnitId { get; init; } = "";
    public string IosRewardedAdUnitId { get; init; } = "";

    public string AdjustClickEndpoint { get; init; } = "";
    public IReadOnlyList<XpromoEntry> XpromoEntries { get; init; } = [];
}
