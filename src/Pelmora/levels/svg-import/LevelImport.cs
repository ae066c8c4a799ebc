namespace Corvane.Levels;

/// <summary>The kinds of picture from which levels can be imported.</summary>
public enum LevelImportType { Svg, Bitmap }

/// <summary>The resource names of imported levels.</summary>
public static class LevelImportTags
{
    public const string GeneratedLevel = "Pelmora GeneratedLevel_";
    public const string LevelInfo = "Pelmora LevelInfo";

    public static string GetLevelName(int level) => FormattableString.Invariant($"{GeneratedLevel}{level}");
}

/// <summary>How many levels an import has made.</summary>
public readonly record struct LevelInfo(int LevelCount);

/// <summary>The settings of an import, of which there are none so far.</summary>
public sealed class LevelImportConfig : DataResource;
