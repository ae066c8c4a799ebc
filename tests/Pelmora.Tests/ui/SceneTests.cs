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
        var buttonsAndTitles = game.All<UiButton>().Select(button => button.Label.Label)
            .Concat(game.All<UiBottomUiButton>().Select(button => button.Label.Label))
            .Concat(shown.Where(label => label.Object.Name == "Title")).ToHashSet();
        var wrapped = shown.Where(label => Wraps(label) && (textTable == "double-length"
                ? buttonsAndTitles.Contains(label) && FitsOneLineAtItsLeastSize(label)
                : IsMeantForOneLine(label)))
            .Select(label => $"\"{label.Text}\" wraps in {label.Object}, which holds one line");
        var faults = clipped.Concat(wrapped).ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.Empty(keyed.Where(label => label.Text == label.LocalizeTextKey).Select(label => $"{label.Object}: {label.Text}").ToArray());
        Assert.DoesNotContain(panels, panel => !Screen.Area.Contains(panel.Min) || !Screen.Area.Contains(panel.Max));
    }

    private static bool Wraps(Label label) => label.LineCount > 1 && !label.Text.Contains('\n');

    // Text that prefers one line, or whose box is too low for two lines at its full size, is meant for one line. In a language it
    // shrinks to fit that line. Only the texts of double length may wrap; a button's or a title's only where even its least size
    // is too large for one line.
    private static bool IsMeantForOneLine(Label label) =>
        label.PrefersOneLine || label.Object.Rect.Area.Height < (Font.LineHeight + label.LineHeight) * label.FontSize;

    private static bool FitsOneLineAtItsLeastSize(Label label)
    {
        var width = 0f;
        foreach (var glyph in label.Glyphs) width += glyph.Advance;
        return width * (label.MinFontSize ?? label.FontSize) < label.Object.Rect.Area.Width * 0.99f;
    }
}
