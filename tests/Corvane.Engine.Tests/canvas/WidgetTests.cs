/*
 * Drives a scroll list, a slider and a text input through the host's simulated pointer and
 * keyboard, then checks their state. Each test is one running story: later steps start from the
 * scroll position, value or caret that earlier ones left.
 */
namespace Corvane.Engine.Tests;

public sealed class WidgetTests : CanvasFixture
{
    [Fact]
    public void AListFollowsDragsAndTheWheelAndComesToRestWithinItsEnds()
    {
        var list = Page.AddScrollList("List").Sized(600, 1000);
        var rows = Enumerable.Range(0, 20).Select(_ => list.Content.AddToggle("Row", Color.White, Color.Black, side: 100)).ToArray();
        Assert.False(Host.CanReach(rows[12]));

        // Three rows up is 300 units, of which the list follows at least 240. It then coasts on,
        // and no row takes the drag as a click.
        Host.Drag(Host.PointOn(rows[8]), Host.PointOn(rows[5]));
        var released = list.Content.AnchoredPosition.Y;
        Assert.Equal(270, released, 30f);
        Host.RunSeconds(0.1f);
        Assert.True(list.Content.AnchoredPosition.Y > released + 50);
        Assert.DoesNotContain(rows, row => row.IsOn);

        list.NormalizedPosition = Vector2.Zero;
        Host.Click(rows[19]);
        Assert.True(rows[19].IsOn);

        // The content is 2000 high in a view of 1000, so its end is at 1000. The flick overshoots
        // that end and has to settle back on it.
        Host.Drag(new Vector2(540, 600), new Vector2(540, 1400), flick: true);
        Assert.True(list.Content.AnchoredPosition.Y > 1000);
        Host.RunSeconds(2);
        Assert.Equal(new Vector2(0, 1000), list.Content.AnchoredPosition);

        Host.TurnWheel(Screen.Area.Center, 100);
        Host.RunSeconds(2);
        Assert.Equal(1, list.NormalizedPosition.Y, 0.001f);

        list.ScrollTo(rows[12]);
        // Row 12 has its middle at 1250, far enough from both ends to be shown at the screen's
        // middle, 960.
        Assert.Equal(960, Host.PointOn(rows[12]).Y, 0.01f);
    }

    [Fact]
    public void ASliderKeepsToItsStepsAndItsRange()
    {
        var slider = Page.AddSlider("Slider", 1, 5, Color.White, Color.Black, knobSize: 80).Sized(480, 100);
        var values = new List<float>();
        slider.Step = 1;
        slider.Changed += values.Add;

        // The knob leaves a track of 400, from 340 to 740, so 570 means 3.3 and snaps to 3.
        // Pressing at 540 gives 3 again and raises no event; the drag passes 4 and stops at 5.
        Host.Click(new Vector2(570, 960));
        Host.Drag(new Vector2(540, 960), new Vector2(1000, 500));
        Assert.Equal([3, 4, 5], values);
    }

    [Fact]
    public void ATextInputEditsAtItsCaretAndKeepsTheBackKeyWhileItHasTheKeyboard()
    {
        var input = Page.AddTextInput("Input", "Name", 42, Color.Black, Color.White).Sized(800, 100);
        Host.Type("unheard");
        Host.Click(input);
        Host.Type("<b>a\n😀c");
        Host.PressKey(Key.Left);
        // Backspace takes the whole emoji, though it is two chars. The line break was never kept,
        // so typing b gives <b>abc.
        Host.PressKey(Key.Backspace);
        Host.Type("b");
        // The input starts at x 140, so this click puts the caret before the first letter, and
        // Delete removes the <.
        Host.Click(new Vector2(145, 960));
        Host.PressKey(Key.Delete);
        Assert.Equal("b>abc", input.Text);

        Host.PressKey(Key.Back);
        // The first Back only ends the editing and is hidden from the app; the second is seen.
        Assert.False(Keyboard.WasPressed(Key.Back) || Host.Input.WantsText);
        Host.PressKey(Key.Back);
        Assert.True(Keyboard.WasPressed(Key.Back));

        (input.TakesOnlyDigits, input.MaxLength) = (true, 3);
        input.Text = "1a2345";
        input.Focus();
        Page.IsActive = false;
        Assert.Equal(("123", false), (input.Text, Host.Input.WantsText));
    }
}
