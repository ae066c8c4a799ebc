using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> on disk. A save writes a new file, syncs it and renames it over the old one, which
/// stays as the last good copy, so a process killed at any moment leaves the old values or the new. Disposing saves what is left.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.25);

    private readonly string _path;
    private readonly Queue<string> _damagedPaths = [];
    private Task _saving = Task.CompletedTask;
    private long _lastAttempt;
    private long? _savedRevision;
    private bool _isFailing;

    /// <exception cref="StartupException">A file is there but cannot be read. Playing on would save defaults over it.</exception>
    public PreferenceFile(string path)
    {
        _path = path;
        var current = Read(path);
        Store = current ?? Read(BackupPath) ?? new PreferenceStore();
        if (current is not null) _savedRevision = Store.Revision;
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

    private PreferenceStore? Read(string path)
    {
        try
        {
            return PreferenceStore.FromJson(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and will be set aside. {fault.Message}");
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
            if (_isFailing) Log.Info("The preferences are being saved again.");
            _isFailing = false;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            if (!_isFailing) Log.Error($"The preferences cannot be saved; trying again until they can. {fault.Message}");
            _isFailing = true;
        }
    }

    private void Write(PreferenceStore values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        using (var file = File.Create(NewPath))
        {
            values.WriteJson(file);
            file.Flush(flushToDisk: true);
        }

        for (; _damagedPaths.TryPeek(out var damaged); _damagedPaths.Dequeue()) SetAside(damaged);

        if (File.Exists(_path)) File.Replace(NewPath, _path, BackupPath);
        else File.Move(NewPath, _path);
    }

    private static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        if (File.Exists(path)) File.Move(path, $"{path}.damaged-{number}");
    }
}
