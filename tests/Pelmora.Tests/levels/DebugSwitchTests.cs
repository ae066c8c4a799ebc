using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class DebugSwitchTests
{
    [Fact]
    public void F12OpensTheDebugOptionsOnlyOnceTheDataFolderSwitchesThemOn()
    {
        using var game = new HeadlessGame(new GameOptions { DebugOptions = false });
        game.Host.PressKey(Key.F12);
        Assert.Equal(DebugPanelSwitch.IsTesterBuild, game.Shows("DebugPanel"));

        if (game.Shows("DebugPanel")) game.Host.PressKey(Key.F12);
        File.WriteAllText(Path.Combine(game.DataFolder, DebugPanelSwitch.SwitchFile), "");
        game.Host.PressKey(Key.F12);
        Assert.True(game.Shows("DebugPanel"));
    }
}
