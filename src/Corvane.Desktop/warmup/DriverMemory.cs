using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// How the C library lends memory to a software graphics driver, which holds its textures, targets and the work of each frame in
/// blocks from it. By default the library raises its bound for a large block each time that one is freed, so that later pictures
/// come from its own heap; freed there, they leave holes that the process keeps. With the bound fixed, every large block is the
/// system's own and goes back to it when the picture is freed. And each thread that asks for memory is given a heap of its own,
/// up to eight to a core, whose free room no other thread takes: the driver's fifteen threads and the runtime's then hold room that
/// they seldom use. With a bound of two, the threads that start after it share the few heaps that are already there (some six in
/// place of some fifty in the game's window).
/// </summary>
/// <remarks>A small block freed inside a heap stays the process's until the heap is trimmed: the driver's work of each frame leaves
/// such holes, some megabytes a screen, which <see cref="GiveBack"/> returns.</remarks>
internal static partial class DriverMemory
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;
    private const int MostHeaps = -8;
    private const int SharedHeaps = 2;

    private static bool _canGiveBack = OperatingSystem.IsLinux();

    /// <summary>
    /// To be called first of all: the library fixes its number of heaps for good once the process has more than eight, and the
    /// runtime's own threads have taken some before the game's code runs.
    /// </summary>
    public static void KeepLow()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(MostHeaps, SharedHeaps);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    /// <summary>
    /// Gives the whole pages that lie free in the C library's heaps back to the system. It walks every heap, holding each while it
    /// does, so it is for a quiet frame: one to four milliseconds on a heap of some 40 MB.
    /// </summary>
    public static void GiveBack()
    {
        if (!_canGiveBack) return;
        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            _canGiveBack = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
