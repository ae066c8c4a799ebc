using System.Globalization;

namespace Corvane.Levels;

/// <summary>Stores the played levels as a list with commas. A damaged entry costs only itself.</summary>
public sealed class PlayedLevelsUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, string>(Stored.Text("Game.Level.Played"), contexts.game.WhenAdded(GameMatcher.PlayedLevels))
{
    protected override string Value
    {
        get => string.Join(',', contexts.game.playedLevels.Value.Select(level => level.AsText()));
        set => contexts.game.ReplacePlayedLevels([.. Parse(value)]);
    }

    private static IEnumerable<int> Parse(string text)
    {
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var level)) yield return level;
        }
    }
}
