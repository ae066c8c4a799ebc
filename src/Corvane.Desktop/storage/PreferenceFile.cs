using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> on disk. A save writes a new file, syncs it and renames it over the old one, which
/// stays as the last good copy, so a process killed at any moment leaves the old values or the new. Disposing saves what is left.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    /// <summary>Far more than the values of any player, and still little to hold in memory.</summary>
    private const int LargestFile = 16 << 20;

    /// <summary>One failure may pass unnoticed; this many in a row are the player's to know of.</summary>
    private const int FailuresToReport = 3;

    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.25);

    private readonly string _path;
    private readonly Queue<string> _damagedPaths = [];
    private Task _saving = Task.CompletedTask;
    private long _lastAttempt;
    private long? _savedRevision;
    private int _failures;

    /// <exception cref="StartupException">A file is there but cannot be read. Playing on would save defaults over it.</exception>
    public PreferenceFile(string path)
    {
        _path = path;
        var current = Read(path, out var unreadable);
        Store = current ?? Read(BackupPath, out _) ?? new PreferenceStore();
        if (current is null) return;

        // What is taken from the last good copy is saved soon, so that the file is whole again.
        _savedRevision = Store.Revision;
        if (unreadable.Count > 0) TakeFromBackup(unreadable);
    }

    public PreferenceStore Store { get; }

    private string BackupPath => _path + ".bak";
    private string NewPath => _path + ".new";

    /// <summary>Starts a save on another thread when one is due. Call it between frames, so that no frame is saved by half.</summary>
    public void SaveInBackground()
    {
        if (!_saving.IsCompleted || _savedRevision == Store.Revision || Stopwatch.GetElapsedTime(_lastAttempt) < SaveInterval) return;

        _lastAttempt = Stopwatch.GetTimestamp();
        _saving = StartSaving(Store.Copy());
    }

    /// <summary>Saves now, and waits for it.</summary>
    public void Flush()
    {
        _saving.Wait();
        if (_savedRevision != Store.Revision) Save(Store);
    }

    public void Dispose() => Flush();

    private Task StartSaving(PreferenceStore values) => Task.Run(() => Save(values));

    /// <summary>A value of the wrong kind costs only itself: it reads as in the last good copy, or as its key's default.</summary>
    private void TakeFromBackup(IReadOnlyList<string> keys)
    {
        var backup = Read(BackupPath, out _) ?? new PreferenceStore();
        foreach (var key in keys) Store.Take(key, backup);
    }

    private PreferenceStore? Read(string path, out IReadOnlyList<string> unreadable)
    {
        var name = Path.GetFileName(path);
        unreadable = [];
        try
        {
            if (RegularFile.Read(path, LargestFile) is not { } json) return null;

            var store = PreferenceStore.FromJson(json, out unreadable);
            if (unreadable.Count > 0)
                Log.Warning(
                    $"{name} holds values that are neither whole numbers nor texts, which are left out: {string.Join(", ", unreadable)}");
            return store;
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"{name} is damaged and will be set aside. {fault.Message}");
            _damagedPaths.Enqueue(path);
            return null;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            throw new StartupException($"The saved progress cannot be read, and is left as it is ({fault.Message})");
        }
    }

    private void Save(PreferenceStore values)
    {
        try
        {
            Write(values);
            _savedRevision = values.Revision;
            if (_failures > 0) Log.Info("The preferences are being saved again.");
            _failures = 0;
            Store.IsFailingToSave = false;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            if (_failures == 0) Log.Error($"The preferences cannot be saved; trying again until they can. {fault.Message}");
            if (++_failures >= FailuresToReport) Store.IsFailingToSave = true;
        }
    }

    private void Write(PreferenceStore values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);

        // A new file that is still there is what a killed save left; but a folder of that name is not the app's to delete.
        if (Directory.Exists(NewPath)) RegularFile.SetAside(NewPath);
        else File.Delete(NewPath);

        using (var file = new FileStream(NewPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            values.WriteJson(file);
            file.Flush(flushToDisk: true);
        }

        for (; _damagedPaths.TryPeek(out var damaged); _damagedPaths.Dequeue()) RegularFile.SetAside(damaged);
        if (Directory.Exists(BackupPath)) RegularFile.SetAside(BackupPath);

        if (File.Exists(_path)) File.Replace(NewPath, _path, BackupPath);
        else File.Move(NewPath, _path);
    }
}
