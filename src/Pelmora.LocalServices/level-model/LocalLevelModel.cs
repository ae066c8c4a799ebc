namespace Pelmora.LocalServices;

/// <summary>
/// A heuristic in place of a trained model. It ranks the levels by how long they take, and favours the quick end for a player who
/// fails, skips and takes hints, and the slow end for one who does not.
/// </summary>
public sealed class LocalLevelModel : ILevelModelPlugin
{
    /// <summary>How far from the favoured rank a level is still likely, as a share of all levels.</summary>
    private const float Spread = 0.15f;

    private const float StruggleOfAFlawlessPlayer = 0.15f;

    private static readonly (Input Sign, float Weight)[] SignsOfStruggle =
    [
        (Input.HintInLastLevel, 0.2f), (Input.SkippedLastLevel, 0.3f), (Input.HintsThisSession, 0.1f), (Input.SkipsThisSession, 0.15f),
        (Input.SkipsInAll, 0.05f), (Input.FailedLastLevelOften, 0.2f), (Input.RetriedLastLevelOften, 0.2f),
        (Input.FailsThisSession, 0.2f), (Input.RetriesThisSession, 0.1f), (Input.FailsInAll, 0.1f), (Input.HintsInAll, 0.1f),
        (Input.SlownessInLastLevel, 0.1f),
    ];

    /// <summary>Positions in the input. Counts come as standard scores, so they weigh only when they are above the usual.</summary>
    private enum Input
    {
        HintInLastLevel = 6,
        SkippedLastLevel = 7,
        HintsThisSession = 9,
        SkipsThisSession = 10,
        SkipsInAll = 11,
        FailedLastLevelOften = 12,
        RetriedLastLevelOften = 13,
        FailsThisSession = 17,
        RetriesThisSession = 18,
        FailsInAll = 20,
        HintsInAll = 21,
        SlownessInLastLevel = 30,
    }

    /// <summary>Makes every call fail, as when no model could ever be fetched.</summary>
    public bool IsBroken { get; set; }

    public void DownloadModel(string modelName, FirebaseModelHandler handler) =>
        Later.Run(IsBroken ? handler.HandleModelLoadedFail : handler.HandleModelLoadedSuccess);

    public void GetLatestModelFile(string modelName, FirebaseModelHandler handler) =>
        Later.Run(IsBroken ? handler.HandleLatestModelFail : handler.HandleLatestModelSuccess);

    public float[] GetNextLevelProbabilities(float[] input, int count)
    {
        if (IsBroken) throw new InvalidOperationException("No level model is loaded.");

        var levels = LevelOptimizationValues.Require<LevelOptimizationLevelStats>(LevelOptimizationValues.LevelStatsKey).levelStats;
        var struggle = StruggleOfAFlawlessPlayer + SignsOfStruggle.Sum(pair => pair.Weight * Tamed(input[(int)pair.Sign]));
        var favouredRank = 1 - Tamed(struggle);

        var weights = new float[count];
        foreach (var (rank, level) in levels[^count..].Index().OrderBy(level => level.Item.AVG_LEVEL_DURATION).Index())
        {
            var distance = ((rank + 0.5f) / count - favouredRank) / Spread;
            weights[level.Index] = MathF.Exp(-distance * distance / 2);
        }

        var total = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / total);
    }

    private static float Tamed(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}
