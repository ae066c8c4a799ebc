namespace Corvane.Core;

/// <summary>The game's page on a photo network, where the app's configuration gives one. Without it, nothing leads there.</summary>
public static class SocialPage
{
    public static bool Exists => Url.Length > 0;

    private static string Url => Contexts.sharedInstance.config.app.SocialPageUrl;

    public static void Open()
    {
        if (Exists) Device.Current.OpenUrl(Url);
    }
}
