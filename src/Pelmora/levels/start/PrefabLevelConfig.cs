/*
 * Holds the tuning values of the level flow as an asset; the two rate popup values also carry a
 * remote key and a lower bound.
 */
namespace Corvane.Levels;

/// <summary>The content of "Pelmora LevelConfig".</summary>
public sealed class PrefabLevelConfig : RemoteConfigAsset, ILevelConfig
{
    [RemoteConfigValue("Level.RatePopupLevelStart", Min = 0)] public int RatePopupLevelStart { get; init; }
    [RemoteConfigValue("Level.RatePopupLevelInterval", Min = 1)] public int RatePopupLevelInterval { get; init; }
    public int MinLevelForAds { get; init; }
    public int MinLevelForBottomUi { get; init; }
    /// <summary>
    /// LevelService multiplies this by the number of files and drops the fraction: 0.25 of 50 files
    /// gives 12.
    /// </summary>
    public float RemovedLowerLevels { get; init; }
    public float WinAnimationDuration { get; init; }
    public float FailAnimationDuration { get; init; }
    public float WinParticlesDelay { get; init; }
    public required AudioClip LevelCompleteSfx { get; init; }
    public required AudioClip LevelFailedSfx { get; init; }
    public required AudioClip LevelCompleteConfettiSfx { get; init; }
}
