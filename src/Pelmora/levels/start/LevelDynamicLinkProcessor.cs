using System.Globalization;

namespace Corvane.Levels;

/// <summary>Jumps to the sequential level number, counted from 0, that a link names.</summary>
public sealed class LevelDynamicLinkProcessor : AbstractDynamicLinkProcessor
{
    /// <summary>Beyond any player's reach, and far enough from the largest integer for the count to go on rising.</summary>
    public const int MaxLevel = 999_999;

    private const string Key = "level";
    private const int NoLevel = -1;

    protected override IReadOnlyList<string> RequiredKeys { get; } = [Key];

    private int Level => int.TryParse(Data[Key], CultureInfo.InvariantCulture, out var level) ? Math.Min(level, MaxLevel) : NoLevel;

    protected override void Execute(Contexts contexts)
    {
        if (Level != NoLevel) LevelService.StartLevel(Level);
    }
}
