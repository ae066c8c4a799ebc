using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SceneTests
{
    public static IEnumerable<object[]> ScenesInEveryTable => StagedScene.All.SelectMany(
        scene => scene.HasTextsOfItsOwn ? StagedScene.TextTables : ["base"], (scene, table) => new object[] { scene.Name, table });

    [Theory]
    [MemberData(nameof(ScenesInEveryTable))]
    public void NoTextIsClippedWrappedOrMissingAndPopupsFitTheScreen(string scene, string textTable)
    {
        using var game = StagedScene.All.Single(candidate => candidate.Name == scene).Stage(textTable);
        var shown = game.All<Label>().Where(label => label is { IsLive: true, Opacity: > 0, Text.Length: > 0 }).ToArray();
        var keyed = game.All<BaseLabel>().Where(label => label is { IsLive: true, IsLocalizable: true });
        var panels = game.All<UiPopup>().Select(popup => popup.Popup?.Rect.ScreenArea).OfType<Rect>();

        var clipped = shown.Where(label => label.Overflows).Select(label => $"\"{label.Text}\" is clipped in {label.Object}");
        var wrapped = shown.Where(label => textTable != "double-length" && WrapsInALine(label))
            .Select(label => $"\"{label.Text}\" wraps in {label.Object}, which holds one line");
        var faults = clipped.Concat(wrapped).ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.Empty(keyed.Where(label => label.Text == label.LocalizeTextKey).Select(label => $"{label.Object}: {label.Text}").ToArray());
        Assert.DoesNotContain(panels, panel => !Screen.Area.Contains(panel.Min) || !Screen.Area.Contains(panel.Max));
    }

    // Text that prefers one line, or whose box is too low for two lines at its full size, is meant for one line. In a language it
    // shrinks to fit that line; only the texts of double length may wrap.
    private static bool WrapsInALine(Label label) =>
        label.LineCount > 1 && !label.Text.Contains('\n')
        && (label.PrefersOneLine || label.Object.Rect.Area.Height < (Font.LineHeight + label.LineHeight) * label.FontSize);
}
