/*
 * Brings a player with a chosen number of completed levels onto the board, and on to a win, a
 * loss, a hint or the popup for having won everything.
 */
namespace Pelmora.Tools;

/// <summary>The board with its HUD, and the ends of a level.</summary>
public sealed class LevelScenes : ISceneList
{
    public IEnumerable<StagedScene> Scenes =>
    [
        new("level-first", game => game.StartPlaying()),
        new("level-large", game => game.StartPlaying(), At(57)),
        new("level-hint", game =>
        {
            game.StartPlaying();
            // The hint must be in place before the level starts again, since StartPlaying has
            // already begun it without one. At(21) makes the hint's number 21.
            game.Contexts.game.ReplaceLevelHint(LevelService.CompletedLevels);
            LevelService.StartCurrentLevel();
        }, At(21)) { SecondsToSettle = 2 },
        new("level-won", game => game.WinLevel(), At(1)) { SecondsToSettle = 3.5f },
        new("level-lost", game => game.LoseLevel(), At(12)) { SecondsToSettle = 4 },
        new("level-all-won", game =>
        {
            game.StartPlaying();
            game.Contexts.game.CreateGamePopup(LevelEndTemplates.AllComplete, isPooled: false);
        }) { SecondsToSettle = 3 },
    ];

    private static GameOptions At(int level) => new() { CompletedLevels = level };
}
