namespace Corvane.Levels;

/// <summary>A stored number of levels, or of a level: one that is negative, or beyond what a link can name, reads as the default.</summary>
public static class StoredLevel
{
    public static StoredSetting<int> Of(string key, int defaultValue = 0) =>
        Stored.Count(key, defaultValue, most: LevelDynamicLinkProcessor.MaxLevel);
}
