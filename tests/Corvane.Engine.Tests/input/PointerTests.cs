/*
 * Checks which object hears a press, and as what: click, drag, exit or nothing. Button and
 * DragArea behaviours write each event they get into one shared list, and Heard joins it into a
 * line, so tests compare both the events and their order. Input is either queued raw on Host.Input
 * and played out by frames, or sent through the host's helpers.
 */
namespace Corvane.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly List<string> _heard = [];

    private string Heard => string.Join(", ", _heard);

    [Fact]
    public void TapsThatArriveTogetherReachTheAppOneEdgeAFrame()
    {
        AddButton(Page, "a");
        Host.Input.MovePointer(Middle);
        // Both taps are queued before any frame runs. Handing out one edge a frame keeps the app
        // from missing a tap when it polls: four frames with an edge, then one without.
        for (var tap = 0; tap < 2; tap++)
        {
            Host.Input.Press();
            Host.Input.Release();
        }

        var polled = "";
        for (var frame = 0; frame < 5; frame++)
        {
            Host.RunFrames();
            polled += Pointer.WasPressed() ? 'v' : Pointer.WasReleased() ? '^' : '-';
        }

        Assert.Equal(("v^v^-", "a down, a up, a click, a down, a up, a click"), (polled, Heard));
    }

    [Theory]
    [InlineData(false, 15, "a down, a up, a click")]
    [InlineData(true, 15, "a down, a up, a click")]
    [InlineData(false, 60, "a down, a up, a click")]
    [InlineData(true, 60, "a down, a up, begin, drag, end")]
    [InlineData(false, 300, "a down, a exit, a up")]
    public void APressEndsAsAClickADragOrNothing(bool isInDragArea, float distance, string events)
    {
        // The drag area sits on the Page, above the button in the tree, so a drag on the button
        // has to find its way up to it.
        if (isInDragArea) Page.Add(new DragArea(_heard));
        // The icon has no handler and lies over the button's middle, so the press passes to its
        // parent. A move of 15 leaves the 20 wide icon but not the button, and must still click
        // without an exit.
        AddButton(Page, "a").AddBox("Icon", Color.White).Sized(20);
        // The button reaches 100 from the middle, so 60 stays on it and 300 leaves it. At 60 a
        // drag begins only if something handles drags; the button then gets its up first and no
        // click.
        Host.Drag(Middle, Middle + new Vector2(distance, 0), frames: 1);
        Assert.Equal(events, Heard);
    }

    [Theory]
    [InlineData("invisible", "over")]
    [InlineData("faded", "over")]
    [InlineData("passing", "under")]
    [InlineData("group passing", "under")]
    [InlineData("clipped", "under")]
    [InlineData("scaled to nothing", "under")]
    [InlineData("not interactable", null)]
    public void TheTopmostGraphicThatBlocksTakesThePress(string state, string? taker)
    {
        AddButton(Page, "under");
        // The group comes after "under" in the tree, so "over" lies on top at the same place.
        var group = Page.AddChild("Group", new CanvasGroup());
        var over = AddButton(group, "over");
        switch (state)
        {
            case "invisible": over.Alpha = 0; break;
            case "faded": group.Alpha = 0; break;
            case "passing": over.BlocksPointer = false; break;
            case "group passing": group.BlocksPointer = false; break;
            // The group's 10 wide clip is moved 50 to the side, so the pressed point is outside
            // it.
            case "clipped": group.Sized(10).Offset(50, 0).Clipping(); break;
            case "scaled to nothing": group.Object.LocalScale = Vector3.Zero; break;
            case "not interactable": group.IsInteractable = false; break;
        }

        Host.Press(Middle);
        // In the last case the group still blocks, so nobody hears the press. The pointer counts
        // as over the UI in every case.
        Assert.Equal((taker is null ? "" : $"{taker} down", true), (Heard, Pointer.IsOverUi));
    }

    [Fact]
    public void AClickThatClosesAPopupIsStillOverUiInItsFrame()
    {
        var popup = Page.AddToggle("Popup", Color.White, Color.Black);
        // The popup is destroyed inside its own click, yet IsOverUi must hold for the rest of that
        // frame, or the world would take the same release as its own.
        popup.Changed += _ => popup.Object.DestroyNow();
        Host.Click(popup);
        Assert.True(Pointer.WasReleased() && Pointer.IsOverUi);
        Host.RunFrames();
        Assert.False(Pointer.IsOverUi);
    }

    [Fact]
    public void TheWorldIsClickedThroughTheCameraWithItsCanvasesNearestFirst()
    {
        var world = new SceneObject("World");
        world.AddChild("Camera", new Vector3(0, 10, -10)).With(new Camera()).LookAt(Vector3.Zero);
        var island = world.AddChild("Island", new Vector3(1, 0, 2)).With(new Button("island", _heard));
        // The collider is on a child without a handler, so the hit has to be passed up to the
        // island's button.
        island.AddChild("Ground").Add(new BoxCollider(Vector3.One));
        world.SetParent(null);
        Host.Click(island);
        Assert.Equal(("island down, island up, island click", false), (Heard, Pointer.IsOverUi));

        // At a scale of 0.01 each badge is 2 units wide, so the two overlap and cover the island.
        // The camera is at z -10, so the smaller z is nearer.
        var (near, far) = (AddBadge("near", 1.9f), AddBadge("far", 2));
        Assert.True(Host.CanReach(near));
        Assert.Contains("near", Assert.Throws<InvalidOperationException>(() => Host.Click(island)).Message);

        // The parent is the badge's canvas. Moving it to 1.8, before 1.9, swaps which badge is
        // reached.
        far.Object.Parent!.Position = new Vector3(1, 0, 1.8f);
        Assert.True(Host.CanReach(far));

        // A button over the whole screen canvas comes before any canvas in the world.
        AddButton(Page, "screen").Inset(0);
        Assert.False(Host.CanReach(far));

        RoundedBox AddBadge(string name, float z)
        {
            var canvas = world.AddChild(name, new Vector3(1, 0, z)).With(new Canvas { IsInWorld = true, FacesCamera = true });
            canvas.LocalScale = new Vector3(0.01f);
            return AddButton(canvas, name);
        }
    }

    private RoundedBox AddButton(ISceneNode parent, string name) =>
        parent.AddBox(name, Color.White).Sized(200).And(new Button(name, _heard));

    private sealed class Button(string name, List<string> heard)
        : Behaviour, IHandlesPointerDown, IHandlesPointerUp, IHandlesClick, IHandlesPointerExit
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{name} up");
        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");
        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{name} exit");
    }

    private sealed class DragArea(List<string> heard) : Behaviour, IHandlesDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
