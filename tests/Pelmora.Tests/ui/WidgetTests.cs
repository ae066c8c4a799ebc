/*
 * Tries single widgets on the app canvas: buttons, switches, badges, links, labels, backgrounds
 * and a camera. Start makes a game, runs it until the canvas exists and hands both to the test,
 * which disposes the game. The test then adds its widget, sends input through the game or its
 * host, and compares colours, sounds, positions or opened addresses with what the theme and the
 * options call for.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void AButtonSinksAndSoundsOnlyWhileItCanBeUsed()
    {
        using var game = Start(out var canvas);
        var panel = canvas.AddRect("Panel").With(new UiElement());
        var button = panel.AddButton("Button", null);
        var (look, clicks) = (game.Contexts.config.theme.Accent1Button, 0);
        // A button without a click listener counts as unusable, so this tap must stay silent.
        game.Tap(button);
        Assert.Empty(game.Host.PlayedSounds);

        button.AddClickListener(_ => clicks++);
        var restingAt = button.Image.Object.Position.Y;
        game.Host.Press(game.Host.PointOn(button));
        Assert.True(button.Image.Color == look.DownColor && button.Image.Object.Position.Y < restingAt);
        game.Host.Release();
        // One press and release makes one click but two sounds. The same counts after the next tap
        // show that it had no effect.
        Assert.Equal((1, 2, look.UpColor), (clicks, game.Host.PlayedSounds.Count, button.Image.Color));

        // Disabling the panel, not the button, must still reach the button and give it the
        // disabled colour.
        panel.UiElement.IsEnabled = false;
        game.Tap(button);
        Assert.Equal((1, 2, look.DisabledColor), (clicks, game.Host.PlayedSounds.Count, button.Image.Color));
    }

    [Fact]
    public void ASwitchDraggedOffTogglesOnceAndHoveringDoesNothing()
    {
        using var game = Start(out var canvas);
        var uiSwitch = canvas.AddSwitch("Switch");
        var states = new List<bool>();
        uiSwitch.AddToggleListener(toggled => states.Add(toggled.IsToggled));
        var middle = game.Host.PointOn(uiSwitch);

        // The drag ends at the left edge, off the switch, and must still toggle it once. The tap
        // turns it on again and the hover adds nothing, so exactly two states are recorded.
        game.Host.Drag(middle, middle with { X = 0 });
        game.Tap(uiSwitch);
        game.Host.MovePointer(Vector2.Zero);

        Assert.Equal([false, true], states);
    }

    [Fact]
    public void ADecorationPlayedWhileHiddenStartsWhenShownButNotAfterBeingHiddenAgain()
    {
        using var game = Start(out var canvas);
        var holder = canvas.AddRect("Holder").Inactive();
        holder.AddBadge().Play();

        holder.IsActive = true;
        Assert.True(game.Shows("Bubble"));

        // Hides and shows the holder in one statement. The earlier Play was used up by the first
        // showing, so the bubble must not start again.
        holder.Inactive().IsActive = true;
        Assert.False(game.Shows("Bubble"));
    }

    [Fact]
    public void AClickOnALinkOpensItAndOneBesideItDoesNot()
    {
        using var game = Start(out var canvas);
        var label = canvas.AddCopy(null);
        label.Text = "<link=https://help.example>Help</link>";
        label.And(new UiLabelLink(label.Object.Add(new OnPointerClickHandler()), label));
        game.RunFrames();

        // The first click lands on the linked word near the corner and the second in empty space,
        // so just one address may be opened.
        game.Host.Click(new Vector2(20, 20));
        game.Host.Click(Screen.Area.Center);

        Assert.Equal(["https://help.example"], game.Device.OpenedUrls);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndTheThemeWhoseChoiceIsKept()
    {
        using var game = Start(out var canvas, new GameOptions { Content = AddNightTheme });
        var themed = canvas.AddLabel("Themed", "MainMenu.PlayButton", UiLabelStyle.Copy);
        // This label has a fixed colour and font. It keeps its colour under the Night theme, but
        // that theme's font overwrite for the language "keys" still turns SemiBold into ExtraBold.
        var plain = canvas.AddLabel("Plain", "No.Such.Key", 40, Palette.Coral, Font.SemiBold);

        game.Contexts.config.ReplaceThemeConfig(game.Contexts.app.GetEntityWithTheme("Night")!.theme.Value);
        game.RunFrames();
        game.Contexts.app.ReplaceLanguage("keys");
        game.RunFrames();

        Assert.Equal(("MainMenu.PlayButton", Color.White, Font.ExtraBold), (themed.Text, themed.Color, themed.Label.Font));
        Assert.Equal(("No.Such.Key", Palette.Coral, Font.ExtraBold), (plain.Text, plain.Color, plain.Label.Font));

        game.Restart();
        Assert.Equal("Night", game.Contexts.config.theme.Id);

        // A stored id that matches no theme must fall back to Default, both in the config and in
        // CurrentThemeId.
        game.Preferences.SetString("Corvane.Theme.Id", "Gone");
        game.KillAndRestart();
        Assert.Equal(("Default", "Default"), (game.Contexts.config.theme.Id, ThemeUserDataSystem.CurrentThemeId));
    }

    /// <summary>
    /// A top border of 100 is kept clear in full, while one of 301 is not kept clear at all; the
    /// bottom 40 counts in both rows.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 100)]
    [InlineData(301, 40, 0)]
    public void ContentKeepsToTheSafeAreaAndBackgroundsCoverTheRest(int top, int bottom, int topInset)
    {
        using var game = Start(out var canvas, new GameOptions { UnsafeBorder = new Insets(Top: top, Bottom: bottom) });
        var background = canvas.AddBackground().Rect.ScreenArea;

        Assert.Equal(Screen.Height - topInset, canvas.Rect.ScreenArea.Max.Y, tolerance: 1);
        Assert.Equal(bottom, canvas.Rect.ScreenArea.Y, tolerance: 1);
        // The background may reach up to 2 past the screen's edges, but at the top it may fall
        // short by no more than half a unit.
        Assert.InRange(background.Max.Y, Screen.Height - 0.5, Screen.Height + 2);
        Assert.InRange(background.Y, -2, 0);
    }

    [Fact]
    public void ACameraWidensAndRisesToFitTheSafeArea()
    {
        using var game = Start(out _, new GameOptions { UnsafeBorder = new Insets(Top: 240, Bottom: 80) });
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 5 }).And(new SafeAreaCamera());
        camera.Object.SetParent(null);

        game.RunFrames(2);

        // The numbers hold for a screen 1920 high. The borders leave 1600, and 5 * 1920 / 1600 =
        // 6. The safe area's middle lies (240 - 80) / 2 = 80 below the screen's, which at 12 units
        // per 1920 is 0.5, so the camera rises by that much.
        Assert.Equal(6, camera.OrthographicSize, tolerance: 0.001);
        Assert.Equal(0.5, camera.Object.Position.Y, tolerance: 0.001);
    }

    private static HeadlessGame Start(out SceneObject canvas, GameOptions? options = null)
    {
        var game = new HeadlessGame((options ?? new GameOptions()) with { Games = () => [] });
        // The canvas entity is read right after these frames and must exist by then.
        game.RunFrames(2);
        canvas = game.Contexts.game.appCanvasEntity!.view.Value.sceneObject;
        return game;
    }

    private static void AddNightTheme(ResourceCatalog catalog) => catalog.Add("Themes Config", () =>
    {
        var config = JsonNode.Parse(catalog.Get<TextResource>("Themes Config").Text)!;
        // A JsonNode can have only one parent, so the first theme is cloned before it is changed
        // and added to the same array.
        var night = config["Themes"]![0]!.DeepClone();
        (night["Id"], night["Copy"]!["Color"]) = ("Night", "#FFFFFF");
        // Applies only under the language "keys", so a label's font changes with the language and
        // not with the theme alone.
        night["FontOverwrite"] = JsonNode.Parse("""[{ "Font": "ExtraBold", "Language": "keys" }]""");
        config["Themes"]!.AsArray().Add(night);
        return config.Deserialize<ScriptableThemesConfig>(ResourceJson.Options)!;
    });
}
