using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class DebugSwitchTests
{
    // The release build is the game that players get: there the panel, with its free coins and skins, waits for the file.
#if DEBUG
    private const bool OpensWithoutTheFile = true;
#else
    private const bool OpensWithoutTheFile = false;
#endif

    [Fact]
    public void F12OpensTheDebugOptionsOnlyOnceTheDataFolderSwitchesThemOn()
    {
        using var game = new HeadlessGame(new GameOptions { DebugOptions = false });
        game.Host.PressKey(Key.F12);
        Assert.Equal(OpensWithoutTheFile, game.Shows("DebugPanel"));

        if (game.Shows("DebugPanel")) game.Host.PressKey(Key.F12);
        File.WriteAllText(Path.Combine(game.DataFolder, DebugPanelSwitch.SwitchFile), "");
        game.Host.PressKey(Key.F12);
        Assert.True(game.Shows("DebugPanel"));
    }
}
