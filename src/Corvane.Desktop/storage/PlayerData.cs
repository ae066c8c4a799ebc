namespace Corvane.Desktop;

/// <summary>The folder with the player's files, held by one process at a time. The system frees it however that process ends.</summary>
public sealed class PlayerData : IDisposable
{
    private readonly FileStream? _lock;

    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public PlayerData(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);

            // Whatever else is in the lock's place is set aside, or a second process would find nothing to hold it off.
            _lock = RegularFile.OpenToWrite(Path.Combine(folder, "instance.lock"), FileShare.None, report: line => LockDamage = line);
        }
        catch (IOException fault) when (RegularFile.IsHeld(fault))
        {
            throw new StartupException($"It is already running with the data in {folder}.");
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            SavingFault = fault.Message;
        }
    }

    public string Folder { get; }
    public string PreferencesPath => Path.Combine(Folder, "preferences.json");
    public string LogPath => Path.Combine(Folder, "log.txt");

    /// <summary>Why the folder takes no files, for the player: the game can still be played, but keeps nothing.</summary>
    public string? SavingFault { get; private set; }

    /// <summary>What was in the place of the lock and has been set aside, for the log, which opens only once the folder is held.</summary>
    public string? LockDamage { get; private set; }

    /// <summary>The app's own folder under the user's local application data.</summary>
    public static string FolderOf(AppIdentity app) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        app.ProductName);

    public void Dispose() => _lock?.Dispose();
}
