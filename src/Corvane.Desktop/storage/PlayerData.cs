namespace Corvane.Desktop;

/// <summary>The folder with the player's files, held by one process at a time. The system frees it however that process ends.</summary>
public sealed class PlayerData : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _lock;

    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public PlayerData(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            _lock = RegularFile.OpenToWrite(Path.Combine(folder, "instance.lock"), FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new StartupException($"It is already running with the data in {folder}.");
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            // The game can still be played from a disk that takes no files, but the log there cannot tell of it.
            Console.Error.WriteLine($"Progress may not be saved: {fault.Message}");
        }
    }

    public string Folder { get; }
    public string PreferencesPath => Path.Combine(Folder, "preferences.json");
    public string LogPath => Path.Combine(Folder, "log.txt");

    /// <summary>The app's own folder under the user's local application data.</summary>
    public static string FolderOf(AppIdentity app) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        app.ProductName);

    public void Dispose() => _lock?.Dispose();
}
