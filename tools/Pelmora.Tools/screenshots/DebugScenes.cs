/*
 * Starts a level and presses F12, to picture the debug panel over the board.
 */
namespace Pelmora.Tools;

/// <summary>What only testers see.</summary>
public sealed class DebugScenes : ISceneList
{
    public IEnumerable<StagedScene> Scenes =>
    [
        new("debug-panel", game =>
        {
            game.StartPlaying();
            game.Host.PressKey(Key.F12);
        }),
    ];
}
