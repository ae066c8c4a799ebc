namespace Pelmora;

/// <summary>What a skin can dress. The names are part of stored keys.</summary>
public static class SkinType
{
    public const string Blocks = "Blocks";
    public const string Backgrounds = "Backgrounds";
}
