/*
 * Checks where rectangles end up on a canvas, in what order graphics are drawn, and what a resting
 * frame costs. Each test builds a tree under the fixture's Page, which is 1080 by 1920 with its
 * origin at the bottom left, and compares whole-pixel screen areas. Changes are followed by a
 * frame or by LayOutNow wherever a row, column or grid has to place its children again.
 */
namespace Corvane.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void ATreeBuiltApartTakesItsPlaceFromItsAnchors()
    {
        // The tree is built without a parent, so its anchors can only be resolved once it joins
        // the Page.
        var screen = new SceneObject("Screen");
        var corner = screen.AddRect("Corner").At(Anchor.TopRight, -20, -10).Sized(100, 50);
        var bar = screen.AddRect("Bar").AlongBottom(200, gap: 30, sides: 40);
        var inner = bar.AddRect("Inner").Inset(10, 20);
        screen.SetParent(Page);

        // From the top right: 1080 - 20 - 100 = 960 and 1920 - 10 - 50 = 1860. The bar spans 40 to
        // 1040 and 30 to 230, and the inset takes 10 and 20 off each side of it.
        AssertAt(new Rect(960, 1860, 100, 50), corner);
        AssertAt(new Rect(50, 50, 980, 160), inner);
        Assert.Equal(new Insets(10, 20), inner.Rect.Margins);

        // Moving the anchors by one whole parent width adds 1080 to x. Raising the bar's pivot
        // from its bottom edge to 1.5 heights, with its position kept, lowers it by 1.5 × 200 =
        // 300, and its child with it.
        screen.Rect.MoveAnchors(new Vector2(1, 0));
        bar.Rect.Pivot = new Vector2(0.5f, 1.5f);
        AssertAt(new Rect(1130, -250, 980, 160), inner);
    }

    [Fact]
    public void APositionSetEitherWayIsKeptWhenTheParentChanges()
    {
        var panel = Page.AddRect("Panel").Sized(400);
        var coin = panel.AddRect("Coin").At(Anchor.Right).Sized(10);

        // The right anchor is 200 from the panel's middle, so a local x of 150 is stored as -50
        // from it. At width 600 the anchor is at 300, which puts the coin at 540 + 300 - 50 = 790.
        coin.LocalPosition = new Vector3(150, 30, 0);
        panel.Sized(600);
        Assert.Equal(new Vector2(-50, 30), coin.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(790, 990, 0), coin.Position);

        coin.SetParent(Page, keepWorldPlacement: true);
        // A frame is run so that a later layout pass would show if it moved the coin back.
        Host.RunFrames();
        Assert.Equal(new Vector3(790, 990, 0), coin.Position);
    }

    [Fact]
    public void AColumnFitsItsChildrenAsTheyComeGoAndGrow()
    {
        var panel = Page.AddColumn("Panel", spacing: 10, padding: 20).At(Anchor.BottomLeft).Wide(440).FitHeight();
        var text = panel.AddText("Text", "One line", 50, Color.Black);
        var button = panel.AddRect("Button").Sized(200, 100);
        panel.AddRect("Close").Sized(500).OutsideLayout();
        // Padding 20 + 20, a 60 high line, spacing 10 and the button's 100 make 210. The 500 high
        // Close adds nothing, as it is outside the layout.
        Assert.Equal(210, Height());
        AssertAt(new Rect(120, 20, 200, 100), button);

        text.Text = "Rather more than one line";
        Assert.Equal(272.5f, Height(), 0.01f);

        text.Object.IsActive = false;
        // A hidden child takes its spacing with it: 20 + 100 + 20. With no child left, only the
        // padding remains.
        Assert.Equal(140, Height());

        button.DestroyNow();
        Assert.Equal(40, Height());

        float Height()
        {
            panel.Rect.LayOutNow();
            return panel.Rect.Height;
        }
    }

    [Fact]
    public void ARowSharesItsRoomAndLeavesItsChildrenTheirOffsets()
    {
        var row = Page.AddRow("Row", spacing: 10).At(Anchor.BottomLeft).Sized(520, 100);
        var icon = row.AddRect("Icon").Sized(100, 40).Offset(0, 5);
        var wide = row.AddText("Wide", "A text far too long for its share", 42, Color.Black).Flexible(3);
        var narrow = row.AddRect("Narrow").Flexible();
        Host.RunFrames();
        // 520 less two gaps and the icon leaves 400, shared 3 to 1 as 300 and 100. The icon is
        // centred at 30 and keeps its offset of 5.
        AssertAt(new Rect(0, 35, 100, 40), icon);
        AssertAt(new Rect(110, 0, 300, 100), wide);

        // Narrow now comes first but gets no width, since the long text wants more than the 300
        // that the icon and gaps leave. Its gap still counts, so the icon starts at 10.
        narrow.SiblingIndex = 0;
        wide.Rect.Flexibility = 0;
        icon.Rect.PreferredWidth = 200;
        Host.RunFrames();
        AssertAt(new Rect(10, 35, 200, 40), icon);
        AssertAt(new Rect(220, 0, 300, 100), wide);
    }

    [Fact]
    public void AGridFillsRowByRowFromTheTop()
    {
        var grid = Page.AddGrid("Grid", columns: 3, new Vector2(100, 50), spacing: 10).At(Anchor.BottomLeft).FitWidth().FitHeight();
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell")).ToArray();
        Host.RunFrames();
        // Five cells make two rows, 110 high. Index 2 ends the upper row at y 60, and index 4 is
        // second in the lower one.
        AssertAt(new Rect(220, 60, 100, 50), cells[2]);
        AssertAt(new Rect(110, 0, 100, 50), cells[4]);
    }

    [Fact]
    public void GraphicsAreDrawnByCanvasOrderAndThenInTreeOrder()
    {
        var raised = Page.AddBox("Raised", Color.White).And(new Canvas(order: 2));
        raised.AddBox("Child", Color.White);
        var first = Page.AddBox("A", Color.White);
        Page.AddBox("B", Color.White);
        var other = new SceneObject("Other").With(new Canvas(order: 1));
        other.AddBox("Between", Color.White);
        other.SetParent(null);
        Assert.Equal("A B Between Raised Child", Drawn());

        // Tree order only decides within one canvas, so A passes B, while Raised moves ahead of
        // the Page by its order of -1.
        first.Object.SetAsLastSibling();
        raised.Object.Get<Canvas>().Order = -1;
        other.IsActive = false;
        Assert.Equal("Raised Child B A", Drawn());

        string Drawn() => string.Join(' ', Host.Canvases.Graphics.ToArray().Select(graphic => graphic.Object.Name));
    }

    [Fact]
    public void OnlyAWholeOpaqueCoverHidesTheWorld()
    {
        var cover = Page.AddBox("Cover", Color.White);
        var group = Page.Add(new CanvasGroup());
        Assert.True(Host.Canvases.HidesWorld);

        group.Alpha = 0.99f;
        Assert.False(Host.Canvases.HidesWorld);

        group.Alpha = 1;
        // One unit to the side bares a strip of the screen, which is enough to need the world
        // again.
        cover.Offset(1, 0);
        Assert.False(Host.Canvases.HidesWorld);
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        var list = Page.AddScrollList("List");
        for (var row = 0; row < 30; row++) list.Content.AddRow("Row").High(100).AddText("Text", $"Row <b>{row}</b>", 42, Color.Black);
        list.Content.AddTextInput("Input", "Name", 42, Color.Black, Color.White).High(100).Focus();
        Host.MovePointer(Screen.Area.Center);
        // Two seconds of frames let one-time allocations happen before counting starts. The
        // pointer over the list and the focused input keep hovering and the caret part of what is
        // measured.
        Host.RunSeconds(2);
        Assert.True(Pointer.IsOverUi);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            Host.RunFrames();
            _ = Pointer.IsOverUi;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
