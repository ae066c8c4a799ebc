using System.Globalization;

namespace Corvane.Levels;

/// <summary>What happened during one attempt at a level. It is stored as JSON under these members' names.</summary>
public readonly record struct LevelMetaData
{
    public int Fails { get; init; }
    public bool IsRetry { get; init; }
    public int Retries { get; init; }

    /// <summary>Seconds played.</summary>
    public float Duration { get; init; }

    public bool Skipped { get; init; }
    public bool IsInterstitialShown { get; init; }
    public bool Hint { get; init; }
    public LevelLogic LevelLogic { get; init; }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "Fails: {0}, IsRetry: {1}, Retries: {2}, Time: {3:n2}s, Skipped: {4}, Hint: {5} IsInterstitialShown: {6} LevelLogic: {7}",
        Fails, IsRetry, Retries, Duration, Skipped, Hint, IsInterstitialShown, LevelLogic);
}
