namespace Corvane.Engine;

/// <summary>A device that answers what it is told to, and only notes what it is asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string Country { get; set; } = "";
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public string OperatingSystem { get; set; } = "Headless OS 1.0";
    public NetworkKind Network { get; set; } = NetworkKind.LocalArea;
    public bool AreNotificationsEnabled { get; set; } = true;
    public string? DataFolder { get; set; }

    public List<long> Vibrations { get; } = [];
    public List<string> OpenedUrls { get; } = [];

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
