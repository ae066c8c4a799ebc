using Corvane.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Desktop.Tests;

/// <summary>Draws a white floor from straight above, with the sun in the west, and looks at the pixels.</summary>
public sealed class WorldRendererTests
{
    private const int ScreenUnitsPerPixel = 4;

    private static readonly Color Red = Color.Hex(0xE02020);
    private static readonly Color Blue = Color.Hex(0x2020E0);
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1).On(0, 0, 0);

    [Fact]
    public void ThingsShowWhereTheCameraSaysInTheirColoursAndCastShadows()
    {
        using var view = new View();
        var paint = Material.Lit(Red, gloss: 0);
        var block = view.World.AddMesh("Block", Cube, paint, new Vector3(1, 0, 2));
        view.World.AddMesh("Mirrored", Cube, paint, new Vector3(-1, 0, -2)).Object.LocalScale = new Vector3(-1, 1, 1);

        view.Expect(Red, new Vector3(1, 1, 2));
        view.Expect(Red, new Vector3(-1, 1, -2));
        view.Expect(Color.White, new Vector3(0, 0, 2));
        view.Expect(Atmosphere.Current.AmbientColor, new Vector3(1.85f, 0, 2));

        // The shadow map is kept while the world stands still, and drawn again when a caster moves.
        block.Object.LocalPosition = new Vector3(1, 0, -2);
        view.Expect(Color.White, new Vector3(1.85f, 0, 2));
        view.Expect(Atmosphere.Current.AmbientColor, new Vector3(1.85f, 0, -2));
        block.Object.LocalPosition = new Vector3(1, 0, 2);

        // Each change to a world at rest must reach the picture.
        paint.SetColor("_BaseColor", Blue);
        view.Expect(Blue, new Vector3(1, 1, 2));
        block.CastsShadows = false;
        view.Expect(Color.White, new Vector3(1.85f, 0, 2));
        (Atmosphere.Current.HasFog, Atmosphere.Current.FogColor, Atmosphere.Current.FogEnd) = (true, Red, 5);
        view.Expect(Red, Vector3.Zero);
    }

    [Fact]
    public void WhileSomeCastersMoveEachCasterShadesWhereItIsNow()
    {
        using var view = new View();
        var (paint, shade) = (Material.Lit(Red, gloss: 0), Atmosphere.Current.AmbientColor);

        // The corners hold the casters' bounds, and so the shadow map's place, while the others move between them.
        var stillBox = Shapes.Box(1, 1, 1).On(0, 0, 0);
        view.World.AddMesh("Corner", stillBox, paint, new Vector3(-2.5f, 0, -5));
        view.World.AddMesh("Corner", stillBox, paint, new Vector3(2.5f, 0, 3.5f));
        var still = view.World.AddMesh("Still", stillBox, paint, new Vector3(-3, 0, 2));
        var moving = view.World.AddMesh("Moving", Cube, paint, new Vector3(1, 0, -4));
        view.Expect(shade, new Vector3(-2.15f, 0, 2));

        // After the first step the still casters' depth is kept, and each step after that copies it.
        foreach (var z in (float[])[-2, 0, 2])
        {
            moving.Object.LocalPosition = new Vector3(1, 0, z);
            view.Expect(shade, new Vector3(1.85f, 0, z));
            view.Expect(Color.White, new Vector3(1.85f, 0, z - 2));
            view.Expect(shade, new Vector3(-2.15f, 0, 2));
        }

        // A caster that comes after a frame in which no caster moved is drawn with the rest.
        paint.SetColor("_BaseColor", Blue);
        view.Expect(shade, new Vector3(1.85f, 0, 2));
        view.World.AddMesh("Added", Shapes.Box(1, 1, 1).On(0, 0, 0), paint, new Vector3(-3, 0, -4));
        view.Expect(shade, new Vector3(-2.15f, 0, -4));
        view.Expect(shade, new Vector3(1.85f, 0, 2));

        // One that stood still and moves takes its shadow along.
        still.Object.LocalPosition = new Vector3(-3, 0, 0);
        moving.Object.LocalPosition = new Vector3(1, 0, 0);
        view.Expect(Color.White, new Vector3(-2.15f, 0, 2));
        view.Expect(shade, new Vector3(-2.15f, 0, 0));
        view.Expect(shade, new Vector3(1.85f, 0, 0));
    }

    [Fact]
    public void AWorldDrawnAgainOnlyWhereThingsMovedLooksAsIfDrawnWhole()
    {
        using var view = new View();
        var paint = Material.Lit(Red);
        var moving = view.World.AddMesh("Moving", Shapes.RoundedBox(1, 1.5f, 1, 0.2f).On(0, 0, 0), paint, new Vector3(-4, 0, -4));
        view.World.AddMesh("Still", Shapes.Sphere(0.8f).At(0, 0.8f, 0), Material.Lit(Blue), new Vector3(1, 0, 0));

        // The corners hold the casters' bounds, and so the shadow map's place, while the others move between them.
        view.World.AddMesh("Corner", Cube, paint, new Vector3(-3, 0, -5.5f));
        view.World.AddMesh("Corner", Cube, paint, new Vector3(3.5f, 0, 5.5f));

        // A glow that goes, a copy of a mesh that comes, and a spark that comes: each changes the calls that the world is drawn in.
        var glow = Material.Unlit(Red.WithAlpha(0.5f), Blending.Transparent);
        var glowing = view.World.AddMesh("Glow", Shapes.Ground(1, 2), glow, new Vector3(3, 0.05f, -4.5f)).Object;
        var copy = view.World.AddMesh("Copy", Cube, paint, new Vector3(-3, 0, 3)).Object;
        var spark = view.World.AddMesh("Spark", Shapes.Ground(1, 1), glow, new Vector3(3, 0.05f, 2.5f)).Object;
        copy.IsActive = spark.IsActive = false;

        // Across the sun's rays, so that its shadow falls beside where it was and is, and past the still one, so that each shades
        // the other. Each change comes with a step, and none is drawn again by a later one.
        SKBitmap? drawnInParts = null;
        foreach (var (step, z) in ((float[])[-4, -3.5f, -1.5f, 0.5f, 0.8f]).Index())
        {
            moving.Object.LocalPosition = new Vector3(-0.4f, 0, z);
            moving.Object.LocalRotation *= Quaternion.Euler(0, 25, 0);
            (glowing.IsActive, copy.IsActive, spark.IsActive) = (step < 1, step >= 2, step >= 3);
            drawnInParts?.Dispose();
            drawnInParts = view.Picture();
        }

        // At rest, the world is drawn whole once more.
        using var atRest = view.Picture();
        Assert.Equal(atRest.Bytes, drawnInParts!.Bytes);
        drawnInParts.Dispose();
        using var drawnWhole = view.DrawnWhole();
        Assert.Equal(drawnWhole.Bytes, atRest.Bytes);
    }

    [Fact]
    public void AShadowMapIsKeptUntilAShadowHasStrayedFromItByHalfATexel()
    {
        using var view = new View();
        var slab = view.AddCasterOutOfSight();
        using var drawn = view.Picture();

        // A fifth of a texel at a time: the steps add up from where the map was drawn, and at the third the shadow is drawn anew.
        foreach (var (step, isKept) in (ReadOnlySpan<(int, bool)>)[(1, true), (2, true), (3, false)])
        {
            slab.LocalPosition = new Vector3(-10 + step * View.Texel / 5, 16, 0);
            using var moved = view.Picture();
            Assert.True(isKept == moved.Bytes.SequenceEqual(drawn.Bytes), $"The map is {(isKept ? "not " : "")}kept at step {step}.");
        }

        view.ExpectAsIfDrawnWhole();

        // A whole texel at once shows at once.
        slab.LocalPosition += Vector3.Right * View.Texel;
        view.ExpectAsIfDrawnWhole();

        // Once all comes to rest, a shadow astray is drawn where its caster is, whether the picture was drawn in parts or whole.
        foreach (var isDrawnWhole in (bool[])[false, true])
        {
            slab.LocalPosition += new Vector3(0.45f, 0, 0.45f) * View.Texel;
            if (isDrawnWhole) Atmosphere.Current.AmbientColor = Atmosphere.Current.AmbientColor.WithAlpha(0.5f);
            view.Picture().Dispose();
            view.ExpectAsIfDrawnWhole();
        }
    }

    [Fact]
    public void ACopyThatStraysByLessThanAQuarterPixelIsShownWhereItWasUntilItsStepsAddUp()
    {
        using var view = new View();
        var block = view.World.AddMesh("Block", Cube, Material.Lit(Red), new Vector3(1, 0, 2)).Object;
        using var drawn = view.Picture();

        // A tenth of a pixel at a time where its top shows, which is where it shows largest: the steps add up from where it was drawn.
        var step = 0.1f / view.PixelsPerUnitAt(new Vector3(1, 1, 2));
        foreach (var (steps, isKept) in (ReadOnlySpan<(int, bool)>)[(1, true), (2, true), (3, false)])
        {
            block.LocalPosition = new Vector3(1 + steps * step, 0, 2);
            using var moved = view.Picture();
            Assert.True(isKept == moved.Bytes.SequenceEqual(drawn.Bytes), $"The picture is {(isKept ? "not " : "")}kept at step {steps}.");
        }

        // Once it comes to rest a little off where it was drawn, it is drawn exactly where it is.
        block.LocalPosition += Vector3.Right * step;
        view.Picture().Dispose();
        view.ExpectAsIfDrawnWhole();
    }

    [Fact]
    public void WavesAreShownAsTheyWereUntilTheyHaveRolledOnFarEnoughToShow()
    {
        using var view = new View();
        var water = Material.Lit(Blue, gloss: 0);
        water.Waves = new Waves(Height: 0.1f, Length: 4, Speed: 1);
        view.World.AddMesh("Sea", Shapes.Ground(8, 8), water, new Vector3(0, 0.5f, 0));
        using var drawn = view.Picture();

        // A thousandth of a second rolls them on by far less than a pixel or a shade; a second, by more.
        view.FrameTime = 0.001f;
        using var soon = view.Picture();
        Assert.Equal(drawn.Bytes, soon.Bytes);
        view.FrameTime = 1;
        using var later = view.Picture();
        Assert.NotEqual(drawn.Bytes, later.Bytes);
    }

    [Fact]
    public void ACasterKeptStillBesideOneThatMovesIsMeasuredFromWhereItsDepthWasKept()
    {
        using var view = new View();
        var slow = view.AddCasterOutOfSight();
        var fast = view.World.AddMesh("Fast", Cube, Material.Lit(Red), new Vector3(-3, 0, -5)).Object;
        view.Picture().Dispose();

        // The slow one drifts by 0.45 texels a frame, while the fast one jumps in all but the last, so that the slow one's
        // kept depth is copied beneath it: the last frame must measure the slow one's drift from there, not from the frame before.
        foreach (var frame in (int[])[1, 2])
        {
            slow.LocalPosition = new Vector3(-10 + frame * 0.45f * View.Texel, 16, 0);
            fast.LocalPosition += Vector3.Forward;
            view.Picture().Dispose();
        }

        slow.LocalPosition = new Vector3(-10 + 3 * 0.45f * View.Texel, 16, 0);
        view.ExpectAsIfDrawnWhole();
    }

    [Fact]
    public void MapsAndGraphicsInTheWorldAreTheRightWayUp()
    {
        using var view = new View();
        const string redOverBlue = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <path d="M0 0H8V4H0Z" fill="#E02020"/><path d="M0 4H8V8H0Z" fill="#2020E0"/>
            </svg>
            """;
        var drawing = new Material { BaseMap = new SvgTexture(redOverBlue), IsLit = false };
        view.World.AddMesh("Drawing", Shapes.Ground(1, 2), drawing, new Vector3(-1, 0.1f, 0));
        var image = view.World.AddImage("Image", new Sprite(redOverBlue)).Sized(1, 2);
        (image.Object.LocalPosition, image.Object.LocalRotation) = (new Vector3(1, 0.1f, 0), Quaternion.Euler(90, 0, 0));

        foreach (var x in (int[])[-1, 1])
        {
            view.Expect(Red, new Vector3(x, 0, 0.5f));
            view.Expect(Blue, new Vector3(x, 0, -0.5f));
        }

        image.Color = Color.Black;
        view.Expect(Color.Black, new Vector3(1, 0, 0.5f));
    }

    [Fact]
    public void AMapRepaintedWhileTheWorldStandsStillIsShownAnew()
    {
        using var view = new View();
        var other = view.World.AddChild("Other").Add(new Camera { Target = new RenderTexture(16, 16), Layers = default });
        var screen = new Material { BaseMap = other.Target, IsLit = false };
        view.World.AddMesh("Screen", Shapes.Ground(2, 2), screen, new Vector3(-2, 0.1f, 0));
        view.World.AddMesh("Block", Cube, Material.Lit(Red), new Vector3(2, 0, 0));

        foreach (var color in (Color[])[Blue, Red, Blue])
        {
            other.BackgroundColor = color;
            view.Expect(color, new Vector3(-2, 0.1f, 0));
        }

        view.ExpectAsIfDrawnWhole();
    }

    [Fact]
    public void CanvasesShowModelPicturesAndOtherCameras()
    {
        using var view = new View();
        var canvas = view.World.AddChild(new SceneObject("Canvas").With(new Canvas()));
        var ball = new ModelPicture(() =>
            new SceneObject("Ball").With(new MeshRenderer(Shapes.Sphere(7).At(9, 9, 9), Material.Unlit(Red))));
        var icon = canvas.AddImage("Icon", new Sprite(ball)).Sized(600);

        view.Expect(Red, Vector3.Zero);
        view.Expect(Color.White, view.Camera.ScreenToWorldPoint(new Vector3(Screen.Size / 2 + new Vector2(270), 15)));

        var other = view.World.AddChild("Other").Add(new Camera { Target = new RenderTexture(16, 16), Layers = default });
        icon.Sprite = new Sprite(other.Target!);
        foreach (var color in (Color[])[Blue, Red])
        {
            other.BackgroundColor = color;
            view.Expect(color, Vector3.Zero);
        }
    }

    [Fact]
    public void AModelIsPicturedNoFinerThanTheWindowShowsItAndAgainOnceTheWindowGrows()
    {
        using var window = GlWindow.Offscreen(Screen.Width / 2, Screen.Height / 2);
        using var world = new WorldRenderer(window.Gl, new DeviceWork());
        using var host = new HeadlessHost();
        var ball = new ModelPicture(() => new SceneObject("Ball").With(new MeshRenderer(Shapes.Sphere(1), Material.Unlit(Red))));

        Assert.Equal([64, 128, 128, 256], [WidthIn(4), WidthIn(2), WidthIn(4), WidthIn(1)]);

        int WidthIn(int screensPerWindow)
        {
            world.Draw(host, new Rect(Vector2.Zero, Screen.Size / screensPerWindow));
            window.Gl.BindTexture(TextureTarget.Texture2D, world.TextureOf(ball));
            window.Gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
            return width;
        }
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(16, 12)]
    [InlineData(12, 12)]
    public void AViewFillsItsTextureExactlyWhateverItsSides(int width, int height)
    {
        using var window = GlWindow.Offscreen(Screen.Width / 4, Screen.Height / 4);
        using var world = new WorldRenderer(window.Gl, new DeviceWork());
        using var host = new HeadlessHost();
        var scene = new SceneObject("World");
        var view = new RenderTexture(width, height);
        var camera = scene.AddChild("Camera", new Vector3(0, 5, 0))
            .Add(new Camera { Target = view, IsOrthographic = true, OrthographicSize = 1, BackgroundColor = Blue });
        camera.Object.LookAt(Vector3.Zero);

        // Half of the view, from its middle to one edge, so that its border runs between two columns or rows of pixels.
        scene.AddMesh("Half", Shapes.Ground(4, 4), Material.Unlit(Red), new Vector3(2, 0, 0));
        scene.SetParent(null);
        host.RunFrames();
        world.Draw(host, new Rect(Vector2.Zero, Screen.Size));

        var pixels = new byte[4 * width * height];
        window.Gl.BindTexture(TextureTarget.Texture2D, world.TextureOf(view));
        window.Gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var colors = pixels.Chunk(4).Select(pixel => new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f)).ToList();
        Assert.All(colors, color => Assert.True(IsNear(color, Red) || IsNear(color, Blue), $"{color} is neither red nor blue."));
        Assert.Equal(colors.Count / 2, colors.Count(color => IsNear(color, Red)));

        static bool IsNear(Color seen, Color expected) => Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f;
    }

    private sealed class View : IDisposable
    {
        /// <summary>The width of a texel of the shadow map of <see cref="AddCasterOutOfSight"/>, in world units.</summary>
        public const float Texel = 0.5f;

        private readonly HeadlessHost _host = new();
        private readonly FrameCapture _capture = new(Screen.Width / ScreenUnitsPerPixel, Screen.Height / ScreenUnitsPerPixel);

        public View()
        {
            Camera = World.AddChild("Camera", new Vector3(0, 15, 0)).Add(new Camera());
            Camera.Object.LookAt(Vector3.Zero);
            World.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(55, 90, 0) }).Add(new Sunlight());
            World.AddMesh("Floor", Shapes.Ground(50, 50), Material.Lit(Color.White, gloss: 0));
            World.SetParent(null);
        }

        public SceneObject World { get; } = new("World");
        public Camera Camera { get; }

        /// <summary>The seconds by which each frame moves the game's time on.</summary>
        public float FrameTime { set => _host.FrameTime = value; }

        /// <summary>How many pixels of the picture a unit across takes up at that point.</summary>
        public float PixelsPerUnitAt(Vector3 point) =>
            Vector3.Distance(Camera.WorldToScreenPoint(point + Vector3.Right), Camera.WorldToScreenPoint(point)) / ScreenUnitsPerPixel;

        public SKBitmap Picture()
        {
            _host.RunFrames();
            return _capture.Capture(_host);
        }

        /// <summary>
        /// Adds a slab above the camera, out of sight, so that the picture shows only its shadow, in texels of
        /// <see cref="Texel"/>: large, so that the map drawn anew a little elsewhere gives other pixels. Casters in two corners
        /// hold the casters' bounds, and so the shadow map's place, while it moves.
        /// </summary>
        public SceneObject AddCasterOutOfSight()
        {
            RenderSettings.Current.ShadowSoftness = 3 * Texel;
            World.AddMesh("Corner", Cube, Material.Lit(Red), new Vector3(-3, 0, -5.5f));
            World.AddMesh("Corner", Cube, Material.Lit(Red), new Vector3(3.5f, 0, 5.5f));
            return World.AddMesh("Slab", Shapes.Box(2.2f, 0.5f, 2.6f).On(0, 0, 0), Material.Lit(Red), new Vector3(-10, 16, 0)).Object;
        }

        /// <summary>The picture drawn afresh, shadow map and all: the camera moves away, and with it the map, and back.</summary>
        public SKBitmap DrawnWhole()
        {
            Camera.Object.LocalPosition += Vector3.Right;
            Picture().Dispose();
            Camera.Object.LocalPosition -= Vector3.Right;
            return Picture();
        }

        /// <summary>Draws the next frame, and expects it to look as the same world drawn afresh does.</summary>
        public void ExpectAsIfDrawnWhole()
        {
            using var drawn = Picture();
            using var drawnWhole = DrawnWhole();
            Assert.Equal(drawnWhole.Bytes, drawn.Bytes);
        }

        public void Expect(Color expected, Vector3 worldPoint)
        {
            using var picture = Picture();
            var point = Camera.WorldToScreenPoint(worldPoint) / ScreenUnitsPerPixel;
            var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
            var seen = new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
            Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.05f, $"{worldPoint} is {seen}, not {expected}.");
        }

        public void Dispose()
        {
            _capture.Dispose();
            _host.Dispose();
        }
    }
}
