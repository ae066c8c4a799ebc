using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SceneTests
{
    public static IEnumerable<object[]> ScenesInEveryTable => StagedScene.All.SelectMany(
        scene => scene.HasTextsOfItsOwn ? StagedScene.TextTables : ["base"], (scene, table) => new object[] { scene.Name, table });

    [Theory]
    [MemberData(nameof(ScenesInEveryTable))]
    public void NoTextIsClippedOrMissingAndPopupsFitTheScreen(string scene, string textTable)
    {
        using var game = StagedScene.All.Single(candidate => candidate.Name == scene).Stage(textTable);
        var shown = game.All<Label>().Where(label => label is { IsLive: true, Opacity: > 0, Text.Length: > 0 }).ToArray();
        var keyed = game.All<BaseLabel>().Where(label => label is { IsLive: true, IsLocalizable: true });
        var panels = game.All<UiPopup>().Select(popup => popup.Popup?.Rect.ScreenArea).OfType<Rect>();

        var clipped = shown.Where(label => label.Overflows).Select(label => $"\"{label.Text}\" is clipped in {label.Object}").ToArray();
        Assert.True(clipped.Length == 0, string.Join('\n', clipped));
        Assert.Empty(keyed.Where(label => label.Text == label.LocalizeTextKey).Select(label => $"{label.Object}: {label.Text}").ToArray());
        Assert.DoesNotContain(panels, panel => !Screen.Area.Contains(panel.Min) || !Screen.Area.Contains(panel.Max));
    }
}
