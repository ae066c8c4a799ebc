/*
 * Checks what a FramePainter does besides painting: it warms the driver up step by step, loads
 * pictures ahead and waits for sprites, and none of it may show on the screen. Most tests run a
 * HeadlessHost for a frame, let the painter draw it into an offscreen window and compare the
 * window's pixels with an earlier reading. The host's frame rate decides how much time counts as
 * spare, and LoadingTime how long a frame may wait for its sprites. Loops have an upper bound on
 * frames, so a painter that gets stuck fails an assertion instead of hanging the run.
 */
using System.Diagnostics;
using Corvane.Engine;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Tests;

/// <summary>A still world with a panel and a label over it, drawn in a window that nobody sees.</summary>
public sealed class FramePainterTests
{
    private static readonly Vector2Int Size = new(270, 480);

    [Fact]
    public void AScreenAtRestWarmsTheDriverUpOutOfSightAndWithoutTakingMemory()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        StillScreen();
        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        // With no limit to the loading time, the frames drawn first already show everything, so
        // the pixels kept for comparison are final.
        using var painter = new FramePainter(window.Gl) { LoadingTime = TimeSpan.MaxValue };
        for (var frame = 0; frame < 2; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
        }

        var still = Pixels(window.Gl);

        // Once the screen has been at rest for a while, each frame takes a step; the first few make what the others draw.
        var mostTaken = 0L;
        // Steps up to this phase make things and may allocate. Memory is measured only once that
        // many have been taken.
        var making = painter.WarmUp.Steps.Count(step => step.Phase <= WarmUpPhase.Start);
        for (var frame = 0; frame < 100 && !painter.WarmUp.IsDone; frame++)
        {
            var hasBegun = painter.WarmUp.Taken >= making;
            host.RunFrames();
            // The counter is read right around Draw, and for this thread alone, so neither the
            // host's frame nor the array that Pixels makes is counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            painter.Draw(host, framebuffer: 0, Size);
            if (hasBegun) mostTaken = Math.Max(mostTaken, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(still, Pixels(window.Gl));
        }

        Assert.Equal(painter.WarmUp.Steps.Count, painter.WarmUp.Taken);
        Assert.Equal(0, mostTaken);
    }

    [Fact]
    public void ALongStepOfTheLogicWarmsTheDriverUpOnAnotherThreadAndAShortOneWaitsForNone()
    {
        // At ten frames a second, a step of the logic is long once it has run for a tenth of a second.
        using var host = new HeadlessHost { TargetFrameRate = 10 };
        StillScreen();
        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        using var painter = new FramePainter(window.Gl, window: window) { LoadingTime = TimeSpan.MaxValue };
        var (toldOn, warmUpsTold) = (new HashSet<int>(), 0);
        // The last assertion requires this to be called on the test's own thread, even for steps
        // that another thread took; the plain counter and set rely on that.
        painter.Work.Done += (what, _) =>
        {
            toldOn.Add(Environment.CurrentManagedThreadId);
            if (what.StartsWith("warming", StringComparison.Ordinal)) warmUpsTold++;
        };

        host.RunFrames();
        painter.Draw(host, framebuffer: 0, Size);
        var still = Pixels(window.Gl);
        for (var frame = 0; frame < 3; frame++)
        {
            // The painter lends its work out before the logic runs and goes on in Draw. The sleep
            // stands for the logic: 20 ms is well short of the 100 ms that make a step long.
            painter.LendDuringLogic(host);
            host.RunFrames();
            Thread.Sleep(20);
            painter.Draw(host, framebuffer: 0, Size);
        }

        Assert.Equal(0, painter.WarmUp.Taken);

        for (var frame = 0; frame < 20 && !painter.WarmUp.IsDone; frame++)
        {
            painter.LendDuringLogic(host);
            host.RunFrames();
            // 400 ms is four times the length of a frame, which leaves the other thread about 300
            // ms of each round for warming up.
            Thread.Sleep(400);
            painter.Draw(host, framebuffer: 0, Size);
            Assert.Equal(still, Pixels(window.Gl));
        }

        Assert.Equal(painter.WarmUp.Steps.Count, painter.WarmUp.Taken);
        Assert.Equal(painter.WarmUp.Steps.Count, warmUpsTold);
        Assert.Equal([Environment.CurrentManagedThreadId], toldOn);
    }

    [LinuxFact]
    public void AStepAfterTheFirstFramesWaitsUntilTheRehearsalHasNamedItOrHasEnded()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        StillScreen();
        using var window = GlWindow.Offscreen(Size.X, Size.Y);

        // A rehearsal that has named a step that no plan holds, then the first step after the first frames, and then stalls.
        const string Named = "making the surface: opaque, plain map";
        // The unknown name must do no harm. Through exec the sleep replaces the shell, so the
        // process started here is itself the one that stalls, with no child left behind when it is
        // ended.
        using var rehearsal = new Rehearsal(() => new ProcessStartInfo("/bin/sh", ["-c", $"echo 'no such step'; echo '{Named}'; exec sleep 60"]));
        // The name arrives through the output of another process, so the painter is made only once
        // it has been read.
        Eventually.True(() => rehearsal.HasTaken(Named));
        using var painter = new FramePainter(window.Gl, rehearsal) { LoadingTime = TimeSpan.MaxValue };
        var firstFrames = painter.WarmUp.Steps.Count(step => step.Phase == WarmUpPhase.FirstFrame);
        for (var frame = 0; frame < 100; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
        }

        // The steps of the first frames wait for no rehearsal; of the later ones, only the one
        // named may have been taken, however many frames go by.
        Assert.Equal(firstFrames + 1, painter.WarmUp.Taken);

        // Once it has ended, however it ended, no step waits for it.
        rehearsal.Dispose();
        for (var frame = 0; frame < 100 && !painter.WarmUp.IsDone; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
        }

        Assert.True(painter.WarmUp.IsDone, $"{painter.WarmUp.Taken} of {painter.WarmUp.Steps.Count} steps taken");
    }

    /// <summary>Such a host is taken as aiming at sixty frames a second.</summary>
    [Fact]
    public void AHostThatSetsNoLimitToItsFrameRateIsPaintedAndTimedAsOneThatAimsAtSixtyFrames()
    {
        using var host = new HeadlessHost { TargetFrameRate = 60 };
        StillScreen();
        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        host.RunFrames();
        using (var limited = new FramePainter(window.Gl)) limited.Draw(host, framebuffer: 0, Size);
        var atSixty = Pixels(window.Gl);

        // A rate of 0 means no limit and gives no frame length by division, though both the
        // lending and the judging of quiet frames need one.
        host.TargetFrameRate = 0;
        using (var lending = new FramePainter(window.Gl, window: window))
        {
            for (var frame = 0; frame < 3; frame++)
            {
                lending.LendDuringLogic(host);
                host.RunFrames();
                // Without the wipe, the pixels of the round before would satisfy the comparison
                // even if Draw painted nothing.
                Wipe(window.Gl);
                lending.Draw(host, framebuffer: 0, Size);
                Assert.Equal(atSixty, Pixels(window.Gl));
            }
        }

        // A frame of 30 ms is longer than one and a half of a sixtieth of a second, so none is quiet, and none warms the driver up.
        using var painter = new FramePainter(window.Gl) { LoadingTime = TimeSpan.MaxValue };
        for (var frame = 0; frame < 20; frame++)
        {
            // The bound is 25 ms. A sleep on a busy machine only gets longer, which keeps the
            // frame on the same side of it.
            Thread.Sleep(30);
            host.RunFrames();
            Wipe(window.Gl);
            painter.Draw(host, framebuffer: 0, Size);
        }

        Assert.Equal(0, painter.WarmUp.Taken);
        Assert.Equal(atSixty, Pixels(window.Gl));
    }

    [Fact]
    public void APictureAskedForAheadIsTakenInAQuietFrameBeforeTheScreenThatShowsItOpens()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        var canvas = StillScreen();
        // The same picture is wrapped in a second Sprite for the card below, so one load has to
        // serve both.
        var picture = new ModelPicture(Crate, 64, 64) { Name = "Crate" };
        host.TexturesAhead.Add(new Sprite(picture));

        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        using var painter = new FramePainter(window.Gl) { LoadingTime = TimeSpan.MaxValue };
        var loaded = new List<string>();
        painter.Work.Done += (what, _) =>
        {
            if (what.StartsWith("loading Crate", StringComparison.Ordinal)) loaded.Add(what);
        };

        for (var frame = 0; frame < 100 && host.TexturesAhead.Count > 0; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
        }

        // The list is empty by now, so the picture came no earlier than the last step of the
        // warm-up, or in the same frame.
        Assert.Equal(painter.WarmUp.Steps.Count, painter.WarmUp.Taken);
        Assert.Single(loaded);
        var still = Pixels(window.Gl);

        // The screen that shows it opens: its first frame draws the picture and takes nothing.
        canvas.AddImage("Card", new Sprite(picture)).Sized(300);
        host.RunFrames();
        painter.Draw(host, framebuffer: 0, Size);
        Assert.Single(loaded);
        // The card does appear, so the single load is not owed to a picture that was never drawn.
        Assert.NotEqual(still, Pixels(window.Gl));
    }

    [Fact]
    public void APictureAskedForAheadWaitsUntilTheResourcesMadeAheadAreMadeWhichItMayShow()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        StillScreen();
        using var made = new ManualResetEventSlim();
        host.Platform.Resources.AddAhead("Slow", () =>
        {
            // Holds the making up until the test lets go. Frames run on meanwhile, so this has to
            // be called on another thread than the test's.
            made.Wait();
            return Shapes.Box(1, 1, 1);
        });
        host.TexturesAhead.Add(new Sprite(new ModelPicture(Crate, 64, 64) { Name = "Crate" }));

        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        using var painter = new FramePainter(window.Gl) { LoadingTime = TimeSpan.MaxValue };
        var loaded = 0;
        painter.Work.Done += (what, _) => loaded += what.StartsWith("loading Crate", StringComparison.Ordinal) ? 1 : 0;
        for (var frame = 0; frame < 100; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
        }

        // The warm-up does not wait for the slow resource; only the picture does, as the zero
        // below shows.
        Assert.True(painter.WarmUp.IsDone);
        Assert.Equal(0, loaded);

        made.Set();
        for (var frame = 0; frame < 100 && host.TexturesAhead.Count > 0; frame++)
        {
            host.RunFrames();
            painter.Draw(host, framebuffer: 0, Size);
            // Gives the other thread time to finish the box, as the frames alone could be over
            // before it has.
            Thread.Sleep(1);
        }

        Assert.Equal(1, loaded);
    }

    /// <summary>
    /// The colour fades across the whole circle, so a sprite made at another size or blended
    /// otherwise would hardly match byte for byte.
    /// </summary>
    private const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <radialGradient id="fade"><stop offset="0" stop-color="#FC0"/><stop offset="1" stop-color="#FC0" stop-opacity="0"/></radialGradient>
          <circle cx="50" cy="50" r="50" fill="url(#fade)"/>
        </svg>
        """;

    [Fact]
    public void ASpriteThatAFrameHasNoTimeToWaitForIsShownOnceMadeAsItWouldHaveBeenAtOnce()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        StillScreen().AddImage("Glow", new Sprite(Glow, "Glow")).Sized(800);
        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        host.RunFrames();

        var shownAtOnce = PaintedOnce(host, window, TimeSpan.MaxValue);
        using var hurried = new FramePainter(window.Gl) { LoadingTime = TimeSpan.Zero };
        var frames = 0;
        // The host runs no further frame in this loop, so a change in the pixels can come only
        // from the painter getting its sprite ready. At 10 ms a round it has at least five
        // seconds.
        for (; frames < 500; frames++)
        {
            hurried.Draw(host, framebuffer: 0, Size);
            if (Pixels(window.Gl).AsSpan().SequenceEqual(shownAtOnce)) break;
            Thread.Sleep(10);
        }

        Assert.True(frames < 500, "The sprite never came to be shown as it is at once.");
    }

    [Fact]
    public void AFrameThatTheHostAsksToBeWholeWaitsForItsSpritesHoweverLittleTimeThePainterGives()
    {
        using var host = new HeadlessHost { TargetFrameRate = 1 };
        StillScreen().AddImage("Glow", new Sprite(Glow, "Glow")).Sized(800);
        using var window = GlWindow.Offscreen(Size.X, Size.Y);
        host.RunFrames();
        host.DrawWhole();

        // The painter without time goes first, so nothing that the patient one has made can help
        // it.
        var whole = PaintedOnce(host, window, TimeSpan.Zero);
        Assert.Equal(PaintedOnce(host, window, TimeSpan.MaxValue), whole);
    }

    /// <summary>A floor seen from above and a panel with a label, at so slow a frame rate that every frame keeps up with it.</summary>
    private static SceneObject StillScreen()
    {
        var world = new SceneObject("World");
        var camera = world.AddChild("Camera", new Vector3(0, 15, 0)).Add(new Camera());
        camera.Object.LookAt(Vector3.Zero);
        world.AddChild(new SceneObject("Sun") { LocalRotation = Quaternion.Euler(55, 90, 0) }).Add(new Sunlight());
        world.AddMesh("Floor", Shapes.Ground(50, 50), Material.Lit(Color.White, gloss: 0));
        var canvas = world.AddChild(new SceneObject("Canvas").With(new Canvas()));
        canvas.AddBox("Panel", Color.Hex(0x2E9BFF), radius: 40).Sized(700, 300);
        canvas.AddText("Label", "Still", 90, Color.White);
        world.SetParent(null);
        // The canvas is handed back, not the world, so that a test can add its own images over the
        // panel.
        return canvas;
    }

    private static SceneObject Crate()
    {
        var crate = new SceneObject("Crate");
        crate.AddMesh("Box", Shapes.Box(1, 1, 1), Material.Lit(Color.Hex(0xE0A040)));
        return crate;
    }

    /// <summary>Fills the window with a colour that no frame shows, so that a frame that paints nothing leaves it.</summary>
    private static void Wipe(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A scissor rectangle left on by a painter would limit the clearing to its own area.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(1, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>The host's last frame, drawn by a new painter.</summary>
    private static byte[] PaintedOnce(HeadlessHost host, GlWindow window, TimeSpan loadingTime)
    {
        using var painter = new FramePainter(window.Gl) { LoadingTime = loadingTime };
        painter.Draw(host, framebuffer: 0, Size);
        return Pixels(window.Gl);
    }

    private static byte[] Pixels(GL gl)
    {
        // Four bytes for each pixel, 518,400 in all. Rows of whole RGBA pixels are multiples of
        // four bytes, so OpenGL's default alignment adds no padding between them.
        var pixels = new byte[4 * Size.X * Size.Y];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels<byte>(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }
}
