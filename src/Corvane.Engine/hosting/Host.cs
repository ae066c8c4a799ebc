namespace Corvane.Engine;

/// <summary>
/// One run of an app. It owns all engine state and steps it a frame at a time, for a window or for a test.
/// The static entry points (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Tween"/>…) reach the <see cref="Current"/> one.
/// </summary>
public class Host : IDisposable
{
    private static Host? _current;
    private bool _isSetPaused;
    private bool _hasQuit;

    public Host(Platform platform)
    {
        Platform = platform;
        Pointer = new PointerRouter(Keyboard);
        Input = new InputQueue(Pointer, Keyboard);
        _current = this;
    }

    public event Action<bool>? PauseChanged;
    public event Action? Quitting;
    public event Action? LowMemory;

    public static Host Current => _current ?? throw new InvalidOperationException("The engine is used while no host is running.");

    public Platform Platform { get; }
    public AudioMixer Audio { get; } = new();
    public InputQueue Input { get; }
    public CanvasStack Canvases { get; } = new();
    public TexturesAhead TexturesAhead { get; } = new();
    public WorkAhead WorkAhead { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool IsPaused => _isSetPaused || IsCovered;

    /// <summary>
    /// Whether a screen that is not the app's own, such as an ad, lies over it. Frames go on for that screen's sake,
    /// but the app is paused, its scaled time stands still and it hears no keys.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            Guard.Raise(PauseChanged, IsPaused);
        }
    }

    /// <summary>
    /// Whether the frame last stepped is to be drawn whole, waiting for every drawing that its canvases show, rather than without
    /// those that are still being made, as <see cref="DrawWhole"/> asks.
    /// </summary>
    public bool IsFrameWhole { get; private set; }

    /// <summary>Scene objects that have been placed in a scene and not destroyed.</summary>
    public int ObjectCount { get; internal set; }

    public int TweenCount => Tweens.Count;
    public Stage Stage { get; } = new();

    internal FrameTimer Timer { get; } = new();
    internal PointerRouter Pointer { get; }
    internal KeyboardState Keyboard { get; } = new();
    internal SceneDirector Scenes { get; } = new();
    internal List<string> LayerNames { get; } = ["Default"];
    internal Physics Physics { get; } = new();
    internal BehaviourScheduler Behaviours { get; } = new();
    internal LiveList<Routine> Routines { get; } = new();
    internal LiveList<Tween> Tweens { get; } = new();

    /// <summary>Runs one frame, short of drawing it.</summary>
    public void Step(float seconds)
    {
        IsFrameWhole = false;
        Timer.Advance(seconds, holdsScaledTime: IsCovered);
        Audio.AdvanceUnlessHeard(Timer.UnscaledDelta);
        Scenes.FinishOperations();
        Input.Deliver();
        if (IsCovered) Keyboard.BeginFrame();
        Behaviours.RunFrameSteps();
        foreach (var routine in Routines) routine.ResumeWhenDue();
        foreach (var tween in Tweens) tween.Advance(Timer);
        Behaviours.RunLateFrameSteps();
        Scenes.DestroyDoomed();
        Canvases.Settle();
        foreach (var routine in Routines) routine.ResumeAtEndOfFrame();
    }

    /// <summary>
    /// Has the frame that is being stepped drawn whole, however long its drawings take: for the first sight of a screen that takes
    /// the place of one that stood still, such as a splash screen, which can wait a little longer rather than show a screen in part.
    /// </summary>
    public void DrawWhole() => IsFrameWhole = true;

    /// <summary>Tells the app that it is paused or resumed. Whether frames go on meanwhile is the caller's choice.</summary>
    public void SetPaused(bool paused)
    {
        _isSetPaused = paused;
        Guard.Raise(PauseChanged, IsPaused);
    }

    public void ReportLowMemory() => Guard.Raise(LowMemory);

    /// <summary>Ends the run in good order: the app is paused, so that it saves, and then told to quit.</summary>
    public void Quit()
    {
        if (_hasQuit) return;
        _hasQuit = true;

        SetPaused(true);
        Guard.Raise(Quitting);
    }

    /// <summary>Drops the run where it stands, like a killed process, unless <see cref="Quit"/> came first.</summary>
    public void Dispose()
    {
        if (_current == this) _current = null;
        GC.SuppressFinalize(this);
    }
}
