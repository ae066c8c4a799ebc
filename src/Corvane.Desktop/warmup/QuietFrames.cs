using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Tells the quiet frames, those that follow one in which the world stood still and that kept up with the frame rate, and once a
/// run of them shows a screen at rest, takes one thing ahead in each: any may take several frames' time.
/// </summary>
internal sealed class QuietFrames(WorldRenderer world, DriverWarmUp warmUp, DeviceWork work)
{
    /// <summary>How many frames' time at the host's frame rate a quiet frame may take.</summary>
    private const double QuietFrameLength = 1.5;

    /// <summary>How many quiet frames in a row show a screen at rest, rather than the quick frames between a loading one's slow ones.</summary>
    private const int SettledFrames = 15;

    private const string DoingWorkAhead = "doing work ahead";
    private const string GivingBack = "giving freed memory back";

    private Task? _readingAhead;
    private Task? _makingAhead;
    private bool _wasStill;
    private bool _hasGivenBack;
    private long _lastStarted;
    private int _inARow;

    /// <summary>Whether a frame has begun since this was made.</summary>
    public bool HaveBegun => _lastStarted != 0;

    /// <summary>Tells a frame that begins, and takes one thing ahead in it if it is quiet and the screen has settled.</summary>
    /// <param name="frameSeconds">The length of a frame at the host's frame rate.</param>
    public void Begin(Host host, long started, double frameSeconds)
    {
        var lastStarted = _lastStarted;
        _lastStarted = started;
        var isQuiet = _wasStill && Stopwatch.GetElapsedTime(lastStarted, started).TotalSeconds < QuietFrameLength * frameSeconds;
        _inARow = isQuiet ? _inARow + 1 : 0;
        _hasGivenBack &= isQuiet;
        if (_inARow > SettledFrames) TakeStep(host, started);
    }

    /// <summary>Tells whether the world stood still in the frame that has been drawn.</summary>
    public void End(bool wasStill) => _wasStill = wasStill;

    /// <summary>
    /// The queues are served in this order, the first that has something giving this frame its one thing:
    /// <list type="number">
    /// <item>the warm-up's next step, once the rehearsal has taken it: a screen still to come may stall on the driver without it;</item>
    /// <item>the drawings, all read on other cores, begun by the first settled frame and waited for;</item>
    /// <item>the slow resources of <see cref="ResourceCatalog.MakeAhead"/>, such as the idle world's models, all made on other
    /// cores, begun once the drawings are read and waited for;</item>
    /// <item>the next of <see cref="Host.TexturesAhead"/>, the pictures of models and views that a screen still to come shows;</item>
    /// <item>the next piece of <see cref="Host.WorkAhead"/>, such as the objects of a popup;</item>
    /// <item>once in each rest, the pages that the driver and the runtime have freed inside the C library's heaps
    /// (<see cref="DriverMemory.GiveBack"/>): last, so that what the work ahead frees goes back too.</item>
    /// </list>
    /// The drawings and the resources wait for the first screen at rest, and for each other, because what they allocate is
    /// collected in pauses of every thread, which held up the launch and would lengthen the frames that take the pictures and the
    /// work. The pictures wait for both, since they show the drawings and the models: a model that is not made yet would be made
    /// in the picture's own frame, on this thread.
    /// </summary>
    private void TakeStep(Host host, long started)
    {
        _readingAhead ??= Rasteriser.ReadAhead(host.Platform.Resources.FilesOf<Sprite>());
        if (warmUp.TryTakingStep(started) || !_readingAhead.IsCompleted) return;

        _makingAhead ??= host.Platform.Resources.MakeAhead();
        if (!_makingAhead.IsCompleted) return;

        while (host.TexturesAhead.TryTake(out var texture))
        {
            if (world.MakeAhead(texture)) return;
        }

        if (host.WorkAhead.TryDoNext())
        {
            work.Report(DoingWorkAhead, started);
            return;
        }

        if (_hasGivenBack) return;

        DriverMemory.GiveBack();
        _hasGivenBack = true;
        work.Report(GivingBack, started);
    }
}
