/*
 * Runs the sample app as a player would meet it, in a process of its own with real clicks and
 * keys, and checks it from outside: by the colours on the screen, the preferences it saves, its
 * log, its exit code and its error output. Start opens the app in a window, while
 * AssertRefusesToStart expects it to give up. Both use the test's own home folder, so a second
 * start finds what the first one left. Input and saving take time, so tests poll with Eventually
 * before they assert. The last tests need no window and read the pixels of a FrameCapture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 OnButton = SampleApp.Button.Center;

    private readonly ScratchFolder _home = new();

    public void Dispose() => _home.Dispose();

    [LinuxFact]
    public void TenClicksCountTenAndAreStillThereAfterARestart()
    {
        using (var app = Start())
        {
            app.Click(OnButton, times: 10);
            app.Press("Escape");
            // Escape was pressed after the clicks, so once its mark is saved the app has had all
            // ten, and ending it cannot cut them short.
            Eventually.True(() => app.Saved.Has("backs"));

            Assert.Equal((0, ""), app.Program.Terminate());
            Assert.Equal((10, 1), (app.Saved.GetInt("clicks"), app.Saved.GetInt("quits")));
            Assert.True(app.Saved.Has("pausedAtFrame"));
            Assert.Empty(app.LoggedErrors);
        }

        using var restarted = Start();
        restarted.Click(OnButton);
        // Eleven can only come from the saved ten; a count begun anew would stop at 1.
        Eventually.True(() => restarted.Saved.GetInt("clicks") == 11);
    }

    [LinuxFact]
    public void AtAnySizeTheButtonIsClickedWhereItIsDrawn()
    {
        using var app = Start();
        // The offset from the centre to a point 15 units inside a corner. Twice the offset lies
        // outside the button, on the white page.
        var (face, corner) = (SKColors.Red, SampleApp.Button.Size / 2 - new Vector2(15));
        foreach (var (width, height) in new[] { (200, 200), (1203, 401), (301, 1000) })
        {
            app.Resize(width, height);
            // The new size takes a while to be drawn, so both corners are awaited before anything
            // is clicked.
            Eventually.True(() => app.ColorAt(OnButton + corner) == face && app.ColorAt(OnButton - corner) == face);

            foreach (var side in new[] { corner, -corner })
            {
                Assert.Equal(SKColors.White, app.ColorAt(OnButton + 2 * side));
                app.Click(OnButton + 2 * side);
                app.Click(OnButton + side);
                // A click on the button swaps its colour, so the face expected next swaps too.
                face = face == SKColors.Red ? SKColors.Blue : SKColors.Red;
                Eventually.True(() => app.ColorAt(OnButton) == face);
            }
        }

        app.Program.Terminate();
        // Three sizes with two corners each make 6; had the clicks outside counted as well, there
        // would be 12.
        Assert.Equal(6, app.Saved.GetInt("clicks"));
    }

    [LinuxFact]
    public void TheWheelTheSecondaryButtonKeysAndTheLocaleReachTheApp()
    {
        using var app = Start(("LANG", "de_DE.UTF-8"));

        // In X11's numbering, button 3 is the right one and button 4 a notch of the wheel upwards.
        app.Click(OnButton, button: 3);
        app.Click(OnButton, button: 4);
        Eventually.True(() => app.Saved.Has("wheelUp"));
        app.Click(SampleApp.Field.Center);
        // Keys typed before the field asks for text could be lost, so its mark is awaited first.
        Eventually.True(() => app.Saved.Has("wantsText"));
        app.Type("Helo!!");
        // BackSpace leaves "Helo!", two steps left put the caret before the "o", the "l" makes
        // "Hello!", and one step right puts the caret before the "!", where the clipboard goes in.
        app.Press("BackSpace", "Left", "Left", "l", "Right", "ctrl+v", "Return");
        Eventually.True(() => app.Saved.Has("text"));

        Assert.Equal(($"Hello{SampleApp.Clipboard}!", "German DE"), (app.Saved.GetString("text"), app.Saved.GetString("locale")));
        Assert.Equal((1, 1, 0), (app.Saved.GetInt("secondaryPresses"), app.Saved.GetInt("wheelUp"), app.Saved.GetInt("clicks")));
    }

    [LinuxFact]
    public void AMinimisedWindowSavesRunsNoFrameAndRests()
    {
        using var app = Start();

        app.Minimise();
        Eventually.True(() => app.Saved.Has("pausedAtFrame"));
        // The processor time is measured again until it is low, as the app may still be busy with
        // the pause at first.
        Eventually.True(() => ShareOfACore(app.Program) < 0.02);
        app.Restore();
        Eventually.True(() => app.Saved.Has("resumedAtFrame"));

        // Equal numbers mean that no frame ran between the pause and the return.
        Assert.Equal(app.Saved.GetInt("pausedAtFrame"), app.Saved.GetInt("resumedAtFrame"));
        Eventually.True(() => app.ColorAt(OnButton) == SKColors.Red);
    }

    [LinuxFact]
    public void ASoundReachesTheDeviceAlsoAfterARestore()
    {
        var recording = _home["sound.raw"];
        // SDL's disk driver writes the samples to a file in place of a device, so the test can
        // read what would have been heard.
        using var app = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        app.Minimise();
        Eventually.True(() => app.Saved.Has("pausedAtFrame"));
        app.Restore();

        app.Click(OnButton);

        // The bytes are read as 32-bit floats and searched for the exact level of the tone;
        // silence alone would not hold it.
        Eventually.True(() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).Contains(SampleApp.ToneLevel));
    }

    [LinuxFact]
    public void WithoutAnAudioDeviceTheAppRunsOn()
    {
        using var app = Start(("SDL_AUDIO_DRIVER", "none-such"));

        app.Click(OnButton, times: 2);

        Eventually.True(() => app.Saved.GetInt("clicks") == 2);
        Assert.Empty(app.LoggedErrors);
    }

    /// <param name="inTheWay">What is in the place of the lock as the first copy starts, if anything.</param>
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void ASecondInstanceSaysSoAndLeavesTheFirstAlone(string? inTheWay)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_home.Root, SampleApp.Name)).FullName;
        var lockPath = Path.Combine(folder, "instance.lock");
        // The obstacle has to be there before the first copy starts, as that is the one to set it
        // aside and take the lock.
        if (inTheWay is not null) NotAFile.At(lockPath, inTheWay);
        using var first = Start();

        AssertRefusesToStart("already running");

        first.Click(OnButton);
        Eventually.True(() => first.Saved.GetInt("clicks") == 1);
        Assert.Equal(inTheWay is not null, Path.Exists(lockPath + ".damaged-1"));
        // Without an obstacle there must be neither a file set aside nor a line about it, so an
        // ordinary start is checked too.
        Assert.Equal(inTheWay is not null, File.ReadAllText(Path.Combine(folder, "log.txt")).Contains("instance.lock is set aside"));
    }

    [LinuxFact]
    public void PipesAndDevicesInThePlaceOfItsFilesHoldNothingUpAndATermStillEndsIt()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_home.Root, SampleApp.Name)).FullName;
        // Opening a named pipe to read waits until somebody writes to it, so an app that just
        // opened these would hang at its start.
        foreach (var name in new[] { "preferences.json", "start-up.profile" })
            NotAFile.PipeAt(Path.Combine(folder, name));
        // This device never comes to an end, so reading it whole as the last good copy would never
        // finish.
        File.CreateSymbolicLink(Path.Combine(folder, "preferences.json.bak"), "/dev/zero");

        using var app = Start();
        app.Click(OnButton);
        Eventually.True(() => app.Saved.GetInt("clicks") == 1);

        Assert.Equal((0, ""), app.Program.Terminate());
        Assert.Empty(app.LoggedErrors);
    }

    [LinuxFact]
    public void OnADiskThatTakesNoFilesThePlayerIsToldSoAndPlaysOn()
    {
        File.WriteAllText(Path.Combine(_home.Root, SampleApp.Name), "a file in the place of the app's folder");
        using var app = Start();

        app.Click(OnButton);
        // Nothing can be saved here, so the button's colour has to show that the click arrived.
        Eventually.True(() => app.ColorAt(OnButton) == SKColors.Blue);

        var (code, errors) = app.Program.Terminate();
        Assert.Equal(0, code);
        Assert.StartsWith("Progress may not be saved: ", errors);
    }

    [LinuxFact]
    public void WithoutADisplayOrOpenGlThereIsOneClearLine()
    {
        using var display = new VirtualDisplay();

        AssertRefusesToStart("no display");
        // Mesa reports the version it is told to, so this start finds a display and fails only at
        // OpenGL.
        AssertRefusesToStart("OpenGL 3.3", ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [LinuxFact]
    public void ARehearsalTakesEveryStepAfterTheFirstFramesOnceNamingEachAndLeavesThePlayersDataAlone()
    {
        using var display = new VirtualDisplay();
        using var rehearsal = new RunningProgram(SampleApp.Assembly, _home.Root, [], ("DISPLAY", display.Name), (Rehearsal.Variable, "1"));

        Assert.Equal((0, ""), rehearsal.WaitForExit());
        var steps = rehearsal.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(steps.Length > 20, $"{steps.Length} steps");
        Assert.Equal(steps.Length, steps.Distinct().Count());

        // The surfaces are made before any is drawn; what the first frame paints is the game's own to take.
        Assert.Equal("making the surface: opaque, plain map", steps[0]);
        Assert.Contains("surface: opaque, waves", steps);
        Assert.Contains("stroke: opaque fill, cut", steps);
        Assert.DoesNotContain("stroke: opaque fill", steps);
        Assert.DoesNotContain("copy out of samples", steps);
        // The app makes this folder for its data, so its absence shows that nothing was read from
        // or written to it.
        Assert.False(Directory.Exists(Path.Combine(_home.Root, SampleApp.Name)));
    }

    [LinuxFact]
    public void ARecordingOfTheStartNeedsNoDisplayAndLeavesAProfileButThePlayersDataAlone()
    {
        using var profiles = new ScratchFolder();
        using var recording = new RunningProgram(SampleApp.Assembly, _home.Root, [], (StartupProfile.Variable, profiles.Root));

        Assert.Equal((0, ""), recording.WaitForExit());
        Assert.True(new FileInfo(profiles[StartupProfile.FileName]).Length > 0);
        Assert.False(Directory.Exists(Path.Combine(_home.Root, SampleApp.Name)));
    }

    [Fact]
    public void ACaptureShowsAHeadlessHostUprightAndLetterboxed()
    {
        using var host = new HeadlessHost();
        using var capture = new FrameCapture(208, 192);
        SampleApp.Start(host);
        host.RunFrames();

        using var picture = capture.Capture(host);

        // The picture is 108 wide, with a bar of 50 on either side. So (50, 0) is its top left
        // pixel, and the button is met 78 in and 42 down; upside down, it would be at 149.
        Assert.Equal((SKColors.Red, SKColors.White), (picture.GetPixel(50 + 78, 42), picture.GetPixel(50, 0)));
    }

    /// <summary>
    /// A page with a band of its own colour along each edge, and a camera that clears to black: each bar shows the band beside it
    /// out to the window's edge, at its middle, where the other bands are far.
    /// </summary>
    [Theory]
    [InlineData(400, 192, 0, 96, 0xFF0000u)]
    [InlineData(400, 192, 399, 96, 0x0000FFu)]
    [InlineData(108, 400, 54, 0, 0x00FF00u)]
    [InlineData(108, 400, 54, 399, 0xFFFF00u)]
    public void TheBarsContinueTheEdgeOfThePictureBesideThem(int width, int height, int x, int y, uint band)
    {
        using var host = new HeadlessHost();
        // At 400 by 192 the picture is 108 wide, between bars of 146. At 108 by 400 it is 192
        // high, between bars of 104. The points tested are the outermost pixels of those bars.
        using var capture = new FrameCapture(width, height);
        new SceneObject("Camera").With(new Camera { BackgroundColor = Color.Black }).SetParent(null);
        var page = new SceneObject("Page").With(new Canvas());
        page.AddBox("Paper", Color.White);
        page.AddBox("Left", Color.Hex(0xFF0000)).Sized(48, Screen.Height).At(Anchor.Left);
        page.AddBox("Right", Color.Hex(0x0000FF)).Sized(48, Screen.Height).At(Anchor.Right);
        page.AddBox("Top", Color.Hex(0x00FF00)).Sized(Screen.Width, 48).At(Anchor.Top);
        page.AddBox("Bottom", Color.Hex(0xFFFF00)).Sized(Screen.Width, 48).At(Anchor.Bottom);
        page.SetParent(null);
        host.RunFrames();

        using var picture = capture.Capture(host);

        // SKColor keeps its alpha in the top byte, so the band's colour is made opaque before it
        // is compared.
        Assert.Equal(new SKColor(band | 0xFF000000), picture.GetPixel(x, y));
    }

    [Fact]
    public void TheBarsOfAWideWindowContinueTheBackgroundOfTheScreensCamera()
    {
        using var host = new HeadlessHost();
        // At this height the picture is 54 wide, which leaves bars of 77, so the pixel read at 4
        // lies well inside the left one.
        using var capture = new FrameCapture(208, 96);
        var sea = Color.Hex(0x35AEE2);
        new SceneObject("Camera").With(new Camera { BackgroundColor = sea }).SetParent(null);
        host.RunFrames();

        using var picture = capture.Capture(host);

        Assert.Equal(new SKColor(0x35, 0xAE, 0xE2), picture.GetPixel(4, 48));
    }

    private static double ShareOfACore(RunningProgram program)
    {
        var (before, span) = (program.ProcessorTime, TimeSpan.FromSeconds(1));
        Thread.Sleep(span);
        // Processor time over elapsed time: 20 ms of work in the one second give 0.02.
        return (program.ProcessorTime - before) / span;
    }

    private WindowedApp Start(params (string, string)[] variables) => new(SampleApp.Assembly, SampleApp.Name, _home.Root, variables);

    private void AssertRefusesToStart(string reason, params (string, string)[] variables)
    {
        using var program = new RunningProgram(SampleApp.Assembly, _home.Root, [], variables);

        var (code, errors) = program.WaitForExit();

        Assert.Equal(1, code);
        // Split keeps empty pieces, so a second line, even a blank one, would make Single fail.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
