using System.Diagnostics;

namespace Corvane.Testing;

/// <summary>What can stand in a file's place and is not a file, for the programs that must set it aside and go on.</summary>
public static class NotAFile
{
    /// <summary>A named pipe, which a program that opens it to read would wait on for good.</summary>
    public static void PipeAt(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
    }

    /// <summary>A folder with something in it, which cannot simply be deleted.</summary>
    public static void FolderAt(string path) => Directory.CreateDirectory(Path.Combine(path, "something"));

    /// <summary>A "folder" or a "pipe".</summary>
    public static void At(string path, string kind)
    {
        if (kind == "folder") FolderAt(path);
        else if (kind == "pipe") PipeAt(path);
        else throw new ArgumentException($"\"{kind}\" is neither a folder nor a pipe.", nameof(kind));
    }
}
