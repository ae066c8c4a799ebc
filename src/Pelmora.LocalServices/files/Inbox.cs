namespace Pelmora.LocalServices;

/// <summary>
/// Takes the files of one kind that are dropped into inbox/, each once and in the order of their names. Those it cannot read go to
/// inbox/rejected/; one that cannot be moved there, or removed once it is read, is passed over, so that the files after it still come.
/// </summary>
internal sealed class Inbox<T>(DataFiles files, string pattern, Func<string, T> parse, Action<T> deliver)
{
    private const int LargestFile = 64 << 10;
    private const float SecondsBetweenLooks = 0.5f;

    // Each with the time at which it was written: written again, it is another file, and is taken.
    private readonly HashSet<(string Path, DateTime Written)> _passedOver = [];

    private bool _isWatching;

    /// <summary>Looks for files from now on. An inbox that cannot be made is logged, and watched for all that.</summary>
    public void StartWatching()
    {
        if (_isWatching || files.PathOf("inbox") is not { } folder) return;

        _isWatching = true;
        files.TryWrite("inbox", path => Directory.CreateDirectory(path));
        Routine.Start(Watch(Path.GetFullPath(folder)));
    }

    // The folder is listed only once it has stayed as it is for one look, which gives whoever drops a file the time to fill it.
    private IEnumerable<Wait> Watch(string folder)
    {
        var lastChange = DateTime.MinValue;
        var mayHoldFiles = false;
        while (true)
        {
            yield return Wait.UnscaledSeconds(SecondsBetweenLooks);
            if (Host.Current.IsPaused) continue;

            var change = Directory.GetLastWriteTimeUtc(folder);
            if (change != lastChange) (lastChange, mayHoldFiles) = (change, true);
            else if (mayHoldFiles) mayHoldFiles = TakeFirst(folder);
        }
    }

    // One at a time, because the app keeps only the last link and the last message of a frame.
    private bool TakeFirst(string folder)
    {
        if (Next(folder) is not { } file) return false;

        T content;
        try
        {
            if (RegularFile.ReadText(file.Path, LargestFile) is not { } text) return true;
            content = parse(text);
            File.Delete(file.Path);
        }
        catch (Exception fault) when (DataFiles.IsFault(fault))
        {
            SetAside(file, fault.Message);
            return true;
        }

        deliver(content);
        return true;
    }

    private (string Path, DateTime Written)? Next(string folder)
    {
        try
        {
            if (!Directory.Exists(folder)) return null;

            foreach (var path in Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal))
            {
                var file = (path, File.GetLastWriteTimeUtc(path));
                if (!_passedOver.Contains(file)) return file;
            }
        }
        catch (Exception fault) when (DataFiles.IsFault(fault))
        {
            Log.Warning($"inbox cannot be read: {fault.Message}");
        }

        return null;
    }

    private void SetAside((string Path, DateTime Written) file, string reason)
    {
        var name = Path.GetFileName(file.Path);
        try
        {
            var rejected = Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(file.Path)!, "rejected"));
            File.Move(file.Path, Path.Combine(rejected.FullName, name), overwrite: true);
            Log.Warning($"inbox/{name} is set aside: {reason}");
        }
        catch (Exception fault) when (DataFiles.IsFault(fault))
        {
            Log.Warning($"inbox/{name} is passed over: {reason} It cannot be set aside either: {fault.Message}");
            _passedOver.Add(file);
        }
    }
}
