/*
 * Checks what an image in the world shows while its picture is still being made. Each making
 * blocks on an event that the test holds, so the test decides when a picture is ready. Compose
 * builds one frame with a new draw list, while the same WorldGraphics serves all frames and
 * carries the pictures from one to the next.
 */
using Corvane.Engine;
using SkiaSharp;

namespace Corvane.Desktop.Tests;

public sealed class WorldGraphicsTests
{
    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0Z" fill="#E02020"/></svg>""";

    [Fact]
    public void AWholeSpriteIsPicturedOnAnotherCoreWhileItsImageShowsThePictureThatItShowedLast()
    {
        using var host = new HeadlessHost();
        using var window = GlWindow.Offscreen(8, 8);
        using var textures = new DeviceCopies<Texture, DeviceTexture>(_ => new DeviceTexture(window.Gl));
        var makings = new List<ManualResetEventSlim>();
        var graphics = new WorldGraphics(textures.Of, (_, size) =>
        {
            var release = new ManualResetEventSlim();
            // Added when the making is asked for, not when it runs, so the count shows how many
            // pictures were requested.
            makings.Add(release);
            return () =>
            {
                // Run on the test's own thread, this would hang the first Compose, which comes
                // before any event is set.
                release.Wait();
                // Nothing is painted, because the test compares which picture is shown and not its
                // pixels.
                return Rasteriser.Draw(size, SKRect.Create(size.X, size.Y), static _ => { });
            };
        });
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -5) }.Add(new Camera());
        camera.Object.LookAt(Vector3.Zero);
        var image = new SceneObject("World").AddImage("Image", new Sprite(Drawing)).Sized(1, 2);

        // A frame that may not wait leaves the image out until its first picture is made.
        Assert.Empty(Compose(waitsUntil: 0).Calls.ToArray());
        Assert.Single(makings);

        // Must come before the next Compose, which may wait without limit and would otherwise wait
        // for a making that cannot end.
        makings[0].Set();
        var shown = Assert.Single(Compose(waitsUntil: long.MaxValue).Calls.ToArray()).Surface.Map;
        Assert.IsType<GraphicPicture>(shown);

        // A new look is pictured anew, and meanwhile the last picture shows, in the new colour, which the picture leaves out.
        image.Color = Color.Hex(0x2020E0);
        var meanwhile = Compose(waitsUntil: 0);
        Assert.Equal(2, makings.Count);
        Assert.Same(shown, Assert.Single(meanwhile.Calls.ToArray()).Surface.Map);
        Assert.Equal(image.Color, Assert.Single(meanwhile.Instances.ToArray()).Color);
        // Releases the second making, which would otherwise stay blocked after the test.
        makings[1].Set();

        Batches Compose(long waitsUntil)
        {
            var list = new DrawList();
            list.Start(camera.Viewpoint, default, Color.Clear);
            // Set before AddTo, which is where the image is added and its picture is needed.
            graphics.WaitsUntil = waitsUntil;
            graphics.AddTo(list, [image], LayerMask.All, pictureHeight: 100);
            list.Finish(RenderSettings.Current);
            return list.Visible;
        }
    }
}
