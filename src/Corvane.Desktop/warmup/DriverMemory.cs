using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// How the C library lends memory to a software graphics driver, which holds its textures, targets and the work of each frame in
/// blocks from it. By default the library raises its bound for a large block each time that one is freed, so that later pictures
/// come from its own heap; freed there, they leave holes that the process keeps. With the bound fixed, every large block is the
/// system's own and goes back to it when the picture is freed.
/// </summary>
internal static partial class DriverMemory
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>To be called before the driver is loaded.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
