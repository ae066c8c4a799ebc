namespace Pelmora.LocalServices;

/// <summary>Takes the files of one kind that are dropped into inbox/, each once. Those it cannot read go to inbox/rejected/.</summary>
internal sealed class Inbox<T>(DataFiles files, string pattern, Func<string, T> parse, Action<T> deliver)
{
    private const int LargestFile = 64 << 10;
    private const float SecondsBetweenLooks = 0.5f;

    private bool _isWatching;

    public void StartWatching()
    {
        if (_isWatching) return;
        _isWatching = files.TryWrite("inbox", folder => Routine.Start(Watch(Directory.CreateDirectory(folder).FullName)));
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
        if (!Directory.Exists(folder) || Directory.EnumerateFiles(folder, pattern).Min(StringComparer.Ordinal) is not { } path)
            return false;

        T content;
        try
        {
            content = parse(RegularFile.ReadText(path, LargestFile) ?? throw new FileNotFoundException("It has gone.", path));
            File.Delete(path);
        }
        catch (Exception fault) when (DataFiles.IsFault(fault))
        {
            var name = Path.GetFileName(path);
            Log.Warning($"inbox/{name} is set aside: {fault.Message}");
            return files.TryWrite($"inbox/rejected/{name}", aside => File.Move(path, aside, overwrite: true));
        }

        deliver(content);
        return true;
    }
}
