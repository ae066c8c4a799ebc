/*
 * Checks that PlayerData holds a lock file in its folder, refuses a second holder, and moves aside
 * whatever else is found in the lock's place. Kind describes an entry as text, so that the same
 * entry can be recognised before and after it is moved. xUnit makes a new instance of the class
 * for each case, so each starts with its own scratch folder.
 */
using System.Diagnostics;

namespace Corvane.Desktop.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    private string LockPath => _folder["instance.lock"];

    public void Dispose() => _folder.Dispose();

    /// <summary>Whatever is in the place of the lock, it is kept aside, a lock is taken, and a second process is held off.</summary>
    [LinuxTheory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to a folder")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a link round in a circle")]
    public void WhatIsInThePlaceOfTheLockIsSetAsideAndASecondCopyIsStillRefused(string entry)
    {
        var aside = LockPath + ".damaged-1";
        switch (entry)
        {
            case "a folder": NotAFile.FolderAt(LockPath); break;
            case "a pipe": NotAFile.PipeAt(LockPath); break;
            case "a link to a folder": File.CreateSymbolicLink(LockPath, Directory.CreateDirectory(_folder["elsewhere"]).FullName); break;
            case "a link that leads nowhere": File.CreateSymbolicLink(LockPath, _folder["nowhere/instance.lock"]); break;
            // The link names its own path. Moved aside, it still holds that text, so its kind
            // compares equal although it then leads to the new lock.
            case "a link round in a circle": File.CreateSymbolicLink(LockPath, LockPath); break;
        }

        var kind = Kind(LockPath);

        using (var first = new PlayerData(_folder.Root))
        {
            // Tried while the first still holds the lock; after the block ends there would be
            // nothing to refuse it.
            var second = Assert.Throws<StartupException>(() => new PlayerData(_folder.Root));

            Assert.Contains("already running", second.Message);
            Assert.StartsWith("instance.lock is set aside as instance.lock.damaged-1.", first.LockDamage);
        }

        Assert.Equal(kind, Kind(aside));
        // A link here would mean that it had been followed instead of moved.
        Assert.Equal("a regular file", Kind(LockPath));
        Assert.True(entry != "a folder" || Directory.Exists(Path.Combine(aside, "something")));
    }

    [Fact]
    public void AHeldLockIsLeftToItsHolder()
    {
        using var first = new PlayerData(_folder.Root);

        Assert.Throws<StartupException>(() => new PlayerData(_folder.Root));

        Assert.Null(first.LockDamage);
        // A lock that is merely held must not be taken for damage, so the refused attempt may
        // leave no second entry behind.
        Assert.Equal(["instance.lock"], Directory.EnumerateFileSystemEntries(_folder.Root).Select(Path.GetFileName));
    }

    /// <summary>
    /// The order of the cases matters. Links come first, so that they are named by their target and
    /// not by what it leads to. A pipe and an empty file both exist with length 0, and only the
    /// exit code of test -p, 0 for a pipe, tells them apart. FileInfo.Exists is false for a folder,
    /// which therefore reaches the last case.
    /// </summary>
    private static string Kind(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"a link to {target}",
        { Exists: true, Length: 0 } when Process.Start("test", ["-p", path]) is { } test && Exited(test) == 0 => "a pipe",
        { Exists: true } => "a regular file",
        _ => Directory.Exists(path) ? "a folder" : "nothing",
    };

    private static int Exited(Process process)
    {
        // ExitCode throws if it is read before the process has ended.
        process.WaitForExit();
        return process.ExitCode;
    }
}
