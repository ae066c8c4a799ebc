namespace Corvane.Core;

/// <summary>The settings of the outside services. Its keys, tokens and secrets must never be logged.</summary>
public interface IServiceConfig : IRemoteConfig
{
    string AdjustIdleUpgrade { get; }
    string AdjustSkinUnlocked { get; }
    string AdjustSkinSelected { get; }
    string AdjustAppToken { get; }
    long AdjustSecretId { get; }
    long AdjustSecretInfo1 { get; }
    long AdjustSecretInfo2 { get; }
    long AdjustSecretInfo3 { get; }
    long AdjustSecretInfo4 { get; }
    AdjustLogLevel AdjustLogLevel { get; }
    string AdjustAdClicked { get; }
    string AdjustLevelStart { get; }
    string AdjustLevelComplete { get; }
    string AdjustNotificationOpen { get; }
    string AdjustDeeplinkOpen { get; }
    string AdjustNotificationPermission { get; }
    string IosAppId { get; }

    /// <summary>Whether the on-device model picks the next level.</summary>
    bool UseLevelOptimization { get; }

    /// <summary>Levels up to this index are never picked by the model.</summary>
    int MinLevelForLevelOptimization { get; }

    /// <summary>Whether the model takes the most probable level rather than a weighted random one.</summary>
    bool PredictMaxProbability { get; }

    string FirebaseModelName { get; }

    /// <summary>The level number, counted from 1, from which levels are shuffled or picked by the model.</summary>
    int RandomLevelsStart { get; }

    string MaxSdkKey { get; }
    BannerPosition BannerPosition { get; }
    string AndroidBannerAdUnitId { get; }
    string AndroidInterstitialAdUnitId { get; }
    string AndroidRewardedAdUnitId { get; }
    string IosBannerAdUnitId { get; }
    string IosInterstitialAdUnitId { get; }
    string IosRewardedAdUnitId { get; }

    /// <summary>The HTTPS base address of the links that report cross-promotion clicks; empty to report them nowhere.</summary>
    string AdjustClickEndpoint { get; }

    IReadOnlyList<XpromoEntry> XpromoEntries { get; }
}
