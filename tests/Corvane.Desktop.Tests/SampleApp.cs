namespace Corvane.Desktop.Tests;

/// <summary>A button and a text input on a white page. Whatever happens to it is counted in its preferences, for a test to read.</summary>
public static class SampleApp
{
    public const string Name = "Sample";
    public const string Assembly = "Corvane.Desktop.Tests.dll";
    public const string Clipboard = " Zoë";
    public const int KeysSavedTogether = 2000;
    public const float ToneLevel = 0.25f;

    /// <summary>Given with the path of a preference file, it asks for a save whose thread comes only after the next change.</summary>
    public const string SaveLate = "save-late";

    public static Rect Button => new(720, 1440, 120, 120);
    public static Rect Field => new(120, 240, 840, 120);

    /// <summary>Given the path of a preference file, it opens no window and saves that file until it is killed.</summary>
    public static int Main(string[] arguments)
    {
        if (arguments is [SaveLate, var latePath]) return SaveWithThePoolHeld(latePath);
        if (arguments is [var path]) SaveForEver(new PreferenceFile(path));

        return DesktopApp.Run(new DesktopOptions(new AppIdentity(Name, "com.example.sample", "1.0"), new ResourceCatalog()), host =>
        {
            SDL.SDL3.SDL_SetClipboardText(Clipboard);
            Start(host);
        });
    }

    /// <summary>The button is red after an even number of clicks, and blue after an odd one.</summary>
    public static void Start(Host host)
    {
        var page = new SceneObject("Page").With(new Canvas());
        page.AddBox("Paper", Color.White);
        var button = Place(page.AddBox("Button", Color.Hex(0xFF0000)), Button);
        button.And(new Counter(button, button.Object.Add(new AudioSource())));
        var field = Place(page.AddTextInput("Field", "Name", 48, Color.Black, Color.White), Field);
        field.Submitted += text => Preferences.SetString("text", text);
        page.SetParent(null);

        Preferences.SetString("locale", $"{Device.Current.Language} {Device.Current.Country}");
        host.PauseChanged += paused => Preferences.SetInt(paused ? "pausedAtFrame" : "resumedAtFrame", (int)Time.FrameCount);
        host.Quitting += () => Count("quits");
    }

    private static T Place<T>(T node, Rect area) where T : ISceneNode =>
        node.Sized(area.Width, area.Height).At(Anchor.BottomLeft, area.X, area.Y);

    private static int Count(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key) + 1);
        return Preferences.GetInt(key);
    }

    private static void SaveForEver(PreferenceFile file)
    {
        for (var round = file.Store.GetInt("0") + 1; ; round++)
        {
            for (var key = 0; key < KeysSavedTogether; key++) file.Store.SetInt($"{key}", round);
            file.Flush();
        }
    }

    /// <summary>
    /// Holds the one thread of the pool while it asks for a save and then changes the store, so that the save's thread starts only
    /// after that change. The first file written, which the second save leaves as the last good copy, must not hold it.
    /// </summary>
    private static int SaveWithThePoolHeld(string path)
    {
        // A pool with threads to spare would prove nothing.
        if (!ThreadPool.SetMinThreads(1, 1) || !ThreadPool.SetMaxThreads(1, 1)) return 2;

        using var release = new ManualResetEventSlim();
        var holding = Task.Run(release.Wait);
        using (var file = new PreferenceFile(path))
        {
            file.Store.SetInt("frame", 1);
            file.SaveInBackground();
            file.Store.SetInt("frame", 2);
            release.Set();
        }

        holding.Wait();
        return 0;
    }

    private sealed class Counter(Graphic face, AudioSource speaker) : Behaviour, IHandlesClick, IHandlesWheel, IFrameStep
    {
        private readonly AudioClip _tone = new([.. Enumerable.Repeat(ToneLevel, 4410)], 44_100);

        public void OnPointerClick(PointerEvent pointer)
        {
            face.Color = Color.Hex(Count("clicks") % 2 == 0 ? 0xFF0000u : 0x0000FFu);
            speaker.PlayOneShot(_tone);
        }

        public void OnWheel(float notches) => Count(notches > 0 ? "wheelUp" : "wheelDown");

        public void OnFrame()
        {
            if (Keyboard.WasPressed(Key.Back)) Count("backs");
            if (Pointer.WasPressed(PointerButton.Secondary)) Count("secondaryPresses");
            if (Host.Current.Input.WantsText) Preferences.SetInt("wantsText", 1);
        }
    }
}
