namespace Corvane.Levels;

/// <summary>The kinds of level. The names are part of stored keys.</summary>
public static class LevelType
{
    public const string Normal = "Normal";
}
