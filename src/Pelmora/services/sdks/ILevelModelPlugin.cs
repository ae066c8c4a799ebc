namespace Corvane.Services;

/// <summary>Fetches the model that rates levels for a player, and evaluates it on the device.</summary>
public interface ILevelModelPlugin
{
    /// <summary>Answers later, on the main thread.</summary>
    void DownloadModel(string modelName, FirebaseModelHandler handler);

    /// <inheritdoc cref="DownloadModel"/>
    void GetLatestModelFile(string modelName, FirebaseModelHandler handler);

    /// <summary>One probability for each of the last <paramref name="count"/> levels. The input may hold NaN and infinities.</summary>
    float[] GetNextLevelProbabilities(float[] input, int count);
}
