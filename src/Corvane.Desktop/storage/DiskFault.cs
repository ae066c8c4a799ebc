namespace Corvane.Desktop;

internal static class DiskFault
{
    /// <summary>Whether the file system said no: it is full or read-only, or the file is held or forbidden.</summary>
    public static bool IsDiskFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
