/*
 * Checks the life of scene objects: waking, frame steps, destruction, placement under a parent,
 * scene loading and the cost of an idle frame. An object joins the scene when it or its root gets
 * SetParent(null), and much of the work then happens as the host runs frames. Recorder behaviours
 * write the callbacks they get into a shared list, which TakeSteps joins into one text and
 * empties, so a test sees only what happened since its last look.
 */
namespace Corvane.Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATreeWakesWhenPlacedParentsFirstAndEndsInTheSameOrder()
    {
        var root = Recorded("a");
        root.AddChild(Recorded("b"));
        // Adding a child to a parent that is not yet in the scene wakes neither.
        Assert.Empty(_steps);

        root.SetParent(null);
        _host.RunFrames();
        Assert.Equal("a wake, a enable, b wake, b enable, a start, b start, a frame, b frame", TakeSteps());

        root.IsActive = false;
        root.IsActive = true;
        root.Destroy();
        // Destroy only marks the end: the object lives through the next frame step and is then
        // disabled and destroyed. Start is not repeated after being enabled again.
        Assert.False(root.IsDestroyed);
        _host.RunFrames();
        Assert.Equal("a disable, b disable, a enable, b enable, a frame, b frame, a disable, b disable, a destroy, b destroy", TakeSteps());
        Assert.Equal(0, _host.ObjectCount);
    }

    [Fact]
    public void AFrameStepThatThrowsOrDestroysItsNeighbourLeavesTheRestRunning()
    {
        var victim = Recorded("victim");
        new SceneObject("thrower").With(new EveryFrame(() => throw new InvalidOperationException("boom"))).SetParent(null);
        // Steps run in the order the objects were placed, so the killer destroys the victim before
        // its turn in the same frame. The witness, placed last, shows that the walk goes on past
        // both the exception and the gap.
        new SceneObject("killer").With(new EveryFrame(victim.DestroyNow)).SetParent(null);
        victim.SetParent(null);
        Recorded("witness").SetParent(null);

        _host.RunFrames();

        Assert.DoesNotContain("victim frame", _steps);
        Assert.Contains("witness frame", _steps);
        // The exception ends up in the host's log once and does not leave RunFrames.
        Assert.Contains("boom", Assert.Single(_host.Log.Errors));
    }

    [Fact]
    public void WorldPlacementFollowsTheParentAndCanBeKeptAcrossAMove()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild("child", Vector3.Forward);
        parent.SetParent(null);
        // The child's offset (0, 0, 1) is doubled by the parent's scale and added to x = 10.
        AssertNear(new(10, 0, 2), child.Position);

        parent.LocalRotation = Quaternion.Euler(0, 90, 0);
        // A yaw of 90 turns forward into right, so the offset of 2 moves from z to x.
        AssertNear(new(12, 0, 0), child.Position);

        child.SetParent(null, keepWorldPlacement: true);
        // Without a parent, the local values must take over what the parent contributed: position,
        // turn and the scale of 2.
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.LocalScale);
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis and cannot be told apart; the angles
    /// come back with the whole turn in yaw. Negative pitch stays negative, not 340.
    /// </summary>
    [Theory]
    [InlineData(55, 0, 0)]
    [InlineData(-20, 135, 10)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesComeBackAsGiven(float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles, tolerance: 0.1f);

    [Fact]
    public void ASceneLoadsAndUnloadsInALaterFrameAndTakesOnlyItsOwnObjectsAlong()
    {
        Resources.Catalog.AddScene("World", () => [new SceneObject("sea")]);
        // Makes a loaded scene the active one, so objects placed afterwards belong to it.
        Scenes.Loaded += scene => Scenes.Active = scene;
        var start = Scenes.Active;

        var load = Scenes.Load("World");
        Assert.False(load.IsDone);
        _host.RunFrames();
        // The island lands in "World" and goes with it. The entry is kept across scenes, so it is
        // not among that scene's roots and outlives the unload.
        new SceneObject("island").SetParent(null);
        new SceneObject("entry").KeepAcrossScenes();
        Assert.Equal(["sea", "island"], Scenes.Find("World")!.Roots.Select(root => root.Name));

        Scenes.Unload("World");
        _host.RunFrames();
        Assert.Equal("entry", Assert.Single(Scenes.AllObjects).Name);
        // With its scene gone, the active scene falls back to the one from the start.
        Assert.Same(start, Scenes.Active);
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        new SceneObject("idler").With(new EveryFrame(() => { })).SetParent(null);
        Tween.Value(0, 1, 1, _ => { }).WithLoops(Tween.Endless, LoopMode.Yoyo);
        Routine.Start([Wait.Seconds(100)]);
        // The first frames may allocate as things start up; only the frames after them are
        // measured.
        _host.RunFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Compares by distance, so for Euler angles 350 and -10 count as far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");

    private SceneObject Recorded(string name) => new SceneObject(name).With(new Recorder(_steps));

    private string TakeSteps()
    {
        var steps = string.Join(", ", _steps);
        _steps.Clear();
        return steps;
    }

    private sealed class EveryFrame(Action action) : Behaviour, IFrameStep
    {
        public void OnFrame() => action();
    }

    /// <summary>
    /// Notes the object's name with each callback, so the order across several objects can be read
    /// from one list.
    /// </summary>
    private sealed class Recorder(List<string> steps) : Behaviour, IFrameStep
    {
        public void OnFrame() => Record("frame");
        protected override void OnWake() => Record("wake");
        protected override void OnEnable() => Record("enable");
        protected override void OnStart() => Record("start");
        protected override void OnDisable() => Record("disable");
        protected override void OnDestroy() => Record("destroy");

        private void Record(string step) => steps.Add($"{Object.Name} {step}");
    }
}
