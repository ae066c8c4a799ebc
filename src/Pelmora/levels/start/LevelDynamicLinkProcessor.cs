using System.Globalization;

namespace Corvane.Levels;

/// <summary>Jumps to the sequential level number, counted from 0, that a link names.</summary>
public sealed class LevelDynamicLinkProcessor : AbstractDynamicLinkProcessor
{
    /// <summary>Beyond any player's reach, and far enough from the largest integer for the count to go on rising.</summary>
    public const int MaxLevel = 999_999;

    private const string Key = "level";
    private const int NoLevel = -1;

    private static readonly Logger Logger = new(nameof(LevelDynamicLinkProcessor));

    protected override IReadOnlyList<string> RequiredKeys { get; } = [Key];

    protected override void Execute(Contexts contexts)
    {
        var isNumber = int.TryParse(Data[Key], CultureInfo.InvariantCulture, out var level);
        if (isNumber && level is >= 0 and <= MaxLevel) LevelService.StartLinkedLevel(level);
        else if (!isNumber || level != NoLevel) Logger.Warn($"A link is refused: its level is not a number from 0 to {MaxLevel.AsText()}");
    }
}
