namespace Corvane.Levels;

/// <summary>Throws every two seconds or so, to try the crash reporting.</summary>
public sealed class CrashlyticsTester : Behaviour, IFrameStep
{
    private const int FramesBetweenExceptions = 120;

    private int _updatesBeforeException;

    public void OnFrame()
    {
        if (_updatesBeforeException-- > 0) return;

        _updatesBeforeException = FramesBetweenExceptions;
        throw new InvalidOperationException("Test exception - please ignore");
    }
}
