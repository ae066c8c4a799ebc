namespace Corvane.Levels;

/// <summary>The tuning values of the level flow. Durations and delays are in seconds.</summary>
public interface ILevelConfig : IRemoteConfig
{
    int RatePopupLevelStart { get; }
    int RatePopupLevelInterval { get; }
    int MinLevelForAds { get; }
    int MinLevelForBottomUi { get; }

    /// <summary>The share of the level files, from the first on, that does not count as repeating.</summary>
    float RemovedLowerLevels { get; }

    float WinAnimationDuration { get; }
    float FailAnimationDuration { get; }
    float WinParticlesDelay { get; }
    AudioClip LevelCompleteSfx { get; }
    AudioClip LevelFailedSfx { get; }
    AudioClip LevelCompleteConfettiSfx { get; }
}
