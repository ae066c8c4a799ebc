namespace Corvane.Desktop;

/// <summary>Desktops send no warning of low memory, but the garbage collector measures the machine's load whenever it runs.</summary>
internal sealed class MemoryWatcher
{
    private int _collections;
    private bool _isLow;

    /// <summary>True once each time that the machine's memory has run low.</summary>
    public bool HasRunLow()
    {
        if (_collections == GC.CollectionCount(0)) return false;
        _collections = GC.CollectionCount(0);

        var (memory, wasLow) = (GC.GetGCMemoryInfo(), _isLow);
        _isLow = memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        return _isLow && !wasLow;
    }
}
