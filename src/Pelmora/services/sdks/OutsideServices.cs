namespace Corvane.Services;

/// <summary>
/// The outside SDKs that the app is booted with. Their completions and events may arrive on any thread, so whoever receives one
/// hands it to the main-thread dispatcher before touching an entity.
/// </summary>
public sealed record OutsideServices
{
    public static OutsideServices Instance { get => Shared.Get<OutsideServices>(); set => Shared.Set(value); }

    public required IMediationSdk Mediation { get; init; }
    public required IAdjustSdk Adjust { get; init; }
    public required IFacebookSdk Facebook { get; init; }
    public required IEngineAnalytics EngineAnalytics { get; init; }
    public required IFirebaseSdk Firebase { get; init; }
    public required ILevelModelPlugin LevelModel { get; init; }
    public required IDeviceProfile DeviceProfile { get; init; }
}
