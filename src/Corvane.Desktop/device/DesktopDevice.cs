using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The machine that this process runs on.</summary>
public sealed class DesktopDevice(string dataFolder) : IDevice, IDisposable
{
    private readonly NetworkWatcher _network = new();

    public string Country => SystemLocale.Current.Country;
    public SystemLanguage Language => SystemLocale.Current.Language;
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public NetworkKind Network => _network.Kind;

    /// <summary>They are shown inside the app's own window, which needs no permission.</summary>
    public bool AreNotificationsEnabled => true;

    public string DataFolder => dataFolder;

    public void Vibrate(long milliseconds) => Log.Info($"Vibration of {milliseconds} ms");
    public void OpenUrl(string url) => UrlOpener.Open(url);

    public void Dispose() => _network.Dispose();
}
