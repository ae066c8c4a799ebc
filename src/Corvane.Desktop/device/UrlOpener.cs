using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Hands web and mail addresses to the system's own opener, as one argument and past no shell.</summary>
internal static class UrlOpener
{
    public static void Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            Log.Warning($"\"{url}\" is not opened: it is no http, https or mailto address.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"{url} cannot be opened: {fault.Message}");
        }
    }

    /// <summary>None for an address that may not be opened.</summary>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto")) return null;

        if (OperatingSystem.IsWindows()) return new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri]);
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
    }
}
