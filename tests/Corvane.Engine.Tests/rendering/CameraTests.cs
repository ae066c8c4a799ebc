/*
 * Checks what a camera sees and what a draw list makes of it: screen projection, culling,
 * batching, sorting, shadow casters and receivers. A fresh host, a world object placed in the
 * scene and a camera looking at the origin are set up for each test case. A test adds meshes and
 * perhaps a sun to the world, calls Compose, and then reads the draw list. Expected numbers follow
 * from the geometry, with east as +X, north as +Z and the sun shining from the west.
 */
namespace Corvane.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1);

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _world = new("World");
    private readonly Camera _camera;
    private readonly DrawList _list = new();

    public CameraTests()
    {
        _world.SetParent(null);
        // The camera stands south of the origin and above it, looking north and down, so larger z
        // means farther away in the tests below.
        _camera = _world.AddChild("Camera", new Vector3(0, 10, -10)).Add(new Camera());
        _camera.Object.LookAt(Vector3.Zero);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EastIsRightNorthIsUpAndRaysLeadBack(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        var northEast = new Vector3(1, 0, 2);

        var onScreen = _camera.WorldToScreenPoint(northEast);
        var ray = _camera.ScreenPointToRay(onScreen.XY);

        // The camera looks at the origin, which falls on the middle of the screen, so a point to
        // the north-east must land right of it and above it.
        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2);
        Assert.True(ray.Hits(new Plane(Vector3.Up, 0), out var distance));
        Assert.Equal(0, Vector3.Distance(northEast, ray.PointAt(distance)), 0.001);
        // The whole screen point goes back in, its third component included, so the world point is
        // regained without a plane to hit.
        Assert.Equal(0, Vector3.Distance(northEast, _camera.ScreenToWorldPoint(onScreen)), 0.001);
    }

    [Fact]
    public void WhatIsInViewIsBatchedAndTransparentThingsComeLastFromTheBack()
    {
        var glass = Material.Unlit(Color.White, Blending.Transparent);
        _world.AddMesh("Near glass", Cube, glass, new Vector3(0, 0, -2));
        _world.AddMesh("Red", Cube, Material.Lit(Color.Hex(0xFF0000)));
        _world.AddMesh("Far glass", Cube, glass, new Vector3(0, 0, 2));
        _world.AddMesh("Overridden", Cube, new Material()).Overrides = new MaterialOverrides { Color = Color.Black };
        _world.AddMesh("Out of view", Cube, new Material(), new Vector3(50, 0, 0));
        _world.AddMesh("On another layer", Cube, new Material()).Object.Layer = Layer.Named("Hidden");
        _camera.Layers = Layer.MaskOf("Default");

        Compose();

        // Red and the overridden cube have different materials yet share one call, since colour
        // travels with the instance. The cube at x = 50 and the one on the hidden layer are left
        // out.
        Assert.Equal([(Blending.Opaque, 2), (Blending.Transparent, 2)],
            _list.Visible.Calls.ToArray().Select(call => (call.Surface.Blending, call.Count)));
        Assert.Equal([Color.Hex(0xFF0000), Color.Black], _list.Visible.Instances[..2].ToArray().Select(instance => instance.Color));
        // Z.W is the instance's world z. The glass at 2 is farther from the camera than the one at
        // -2, so it is drawn first and the nearer one blends over it.
        Assert.Equal([2, -2], _list.Visible.Instances[2..].ToArray().Select(instance => instance.Z.W));
    }

    [Fact]
    public void TheShadowMapCoversOnlyCastersThatShadeTheView()
    {
        // Pitch 45 and yaw 90 send the light east and down in equal parts, so a ray through (-30,
        // 30, 0) reaches the origin.
        _world.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(45, 90, 0) }).Add(new Sunlight());
        _world.AddMesh("Floor", Shapes.Ground(500, 500), new Material()).CastsShadows = false;
        _world.AddMesh("Unseen, between the sun and the view", Cube, new Material(), new Vector3(-30, 30, 0));
        _world.AddMesh("Far away", Cube, new Material(), new Vector3(0, 0, -100));

        Compose();

        // The rays never move along z, so the cube at z = -100, behind the camera, cannot shade
        // the view, while the unseen one at x = -30 can. The floor casts nothing.
        Assert.Equal(-30, Assert.Single(_list.Casters.Instances.ToArray()).X.W);
        // The map is sized by the caster, not by the 500 wide floor.
        Assert.InRange(_list.Shadows!.Value.Size.X, 16, 64);

        // The camera is 10 above the floor, so nothing in view lies within a shadow distance of 5
        // and no shadow map is made.
        RenderSettings.Current = new RenderSettings { ShadowDistance = 5 };
        Compose();
        Assert.Null(_list.Shadows);
    }

    [Fact]
    public void WhatNoShadowCanReachIsDrawnWithoutLookingShadowsUp()
    {
        // At 60° light falls about 1.73 for each unit east. From the block's upper edge at x =
        // -2.5, y = 1, the shadow reaches x = -1.9 or so at height 0: on the plate from -3 to -1,
        // well short of the one from 2 to 4.
        _world.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(60, 90, 0) }).Add(new Sunlight());
        var plate = Shapes.Box(2, 0.1f, 2);
        _world.AddMesh("Block", Cube, new Material(), new Vector3(-3, 0.5f, 0));
        _world.AddMesh("Under it", plate, new Material(), new Vector3(-2, 0, 0)).CastsShadows = false;
        _world.AddMesh("Beside it", plate, new Material(), new Vector3(3, 0, 0)).CastsShadows = false;

        Compose();

        var calls = _list.Visible.Calls.ToArray();
        // Pairs an instance with the call whose range holds its index. Single throws if ranges
        // overlap or leave an instance out.
        var shaded = _list.Visible.Instances.ToArray().Select((instance, at) =>
            (instance.X.W, calls.Single(call => at >= call.First && at < call.First + call.Count).Surface.ReceivesShadows));
        // Sorted by x, so that the order of the batches does not matter here.
        Assert.Equal([(-3, true), (-2, true), (3, false)], shaded.Order());
    }

    /// <summary>
    /// A sun at 45° in the west: along a ray down to the east, x grows by what y loses. So a point at height y lies on the ray
    /// through the caster's block, x from 0 to 1 and y from 2 to 3, where x + y lies between 2 and 4.
    /// </summary>
    [Theory]
    [InlineData("directly below, where the rays pass beside it", null, 0, 0, 0, 1, 0.5f, 1)]
    [InlineData("below, where its shadow falls", 0f, 2, 0, 0, 3, 0.5f, 1)]
    [InlineData("across the rays from it", null, 2, 0, 3, 3, 0.5f, 4)]
    [InlineData("above it, where the rays would meet it", null, -2, 4, 0, -1, 5, 1)]
    // Its side at x = -0.5 meets x + y = 2 only at y = 2.5, however far down it reaches.
    [InlineData("a tall pillar on the sun's side", 2.5f, -1.5f, -10, 0, -0.5f, 3.5f, 1)]
    public void AShadowFallsOnlyOnWhatLiesUnderItsCasterAlongTheRays(
        string receiver, float? lowest, float minX, float minY, float minZ, float maxX, float maxY, float maxZ)
    {
        _world.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(45, 90, 0) }).Add(new Sunlight());
        var (min, max) = (new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ));
        // A unit cube scaled to max - min and centred between them has exactly these bounds.
        _world.AddMesh(receiver, Cube, new Material(), (min + max) / 2).Object.LocalScale = max - min;

        Compose();

        var caster = Bounds.Between(new Vector3(0, 2, 0), new Vector3(1, 3, 1));
        // For the box below, x from 2 to 3 and y from 0 to 0.5, x + y runs from 2 to 3.5, so its
        // base at 0 is reached. Directly below the caster x + y is at most 1.5, and no ray meets
        // the box.
        var found = _list.LowestReceiverUnder(caster);
        Assert.Equal(lowest.HasValue, found.HasValue);
        if (lowest is { } expected) Assert.Equal(expected, found!.Value, 0.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfAllThatLiesUnderACasterTheLowestCounts(bool isPillarFirst)
    {
        _world.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(45, 90, 0) }).Add(new Sunlight());
        // The pillar spans x from -1.5 to -0.5 and y from -10 to 3.5, and alone would give 2.5;
        // the slab, x from 2 to 3, gives 0. Both orders must give 0. Merging the two into one box
        // would give 2 - 3 = -1.
        var pillar = (Center: new Vector3(-1, -3.25f, 0.5f), Size: new Vector3(1, 13.5f, 1));
        var slab = (Center: new Vector3(2.5f, 0.25f, 0.5f), Size: new Vector3(1, 0.5f, 1));
        foreach (var (center, size) in isPillarFirst ? new[] { pillar, slab } : [slab, pillar])
            _world.AddMesh("Receiver", Cube, new Material(), center).Object.LocalScale = size;

        Compose();

        Assert.Equal(0, _list.LowestReceiverUnder(Bounds.Between(new Vector3(0, 2, 0), new Vector3(1, 3, 1)))!.Value, 0.001);
    }

    [Fact]
    public void WorldBoundsHoldWhatIsShown()
    {
        var model = new SceneObject("Model") { LocalPosition = new Vector3(5, 0, 0), LocalScale = new Vector3(2) };
        model.AddMesh("Base", Cube, new Material());
        model.AddMesh("Top", Cube, new Material(), Vector3.Up);
        model.AddMesh("Hidden", Cube, new Material(), new Vector3(9)).Object.IsActive = false;

        // Scaled by 2 around x = 5, the base spans y from -1 to 1 and the top y from 1 to 3. The
        // inactive cube would have stretched the box to x = 24.
        Assert.Equal(Bounds.Between(new Vector3(4, -1, -1), new Vector3(6, 3, 1)), model.WorldBounds());
    }

    /// <summary>
    /// Fills the shared list anew from the stage. The settings are read at each call, so a test may
    /// change them and compose again.
    /// </summary>
    private void Compose()
    {
        _list.Start(_host.Stage, _camera);
        _list.Finish(RenderSettings.Current);
    }
}
