namespace Corvane.Services;

/// <summary>Keeps layouts clear of the banner.</summary>
public static class BannerKit
{
    /// <summary>Adds a rectangle that fills its parent down to the banner, or all of it while there is no banner.</summary>
    public static SceneObject AddAreaAboveBanner(this ISceneNode parent, string name)
    {
        // The placeholder comes first, so that the area has its size by the time its content wakes.
        var placeholder = parent.AddUiImage("BannerPlace", null).AlongBottom(UiMetrics.BannerHeight);
        var area = parent.AddRect(name).Inset(bottom: UiMetrics.BannerHeight);
        placeholder.And(new UiBanner(placeholder, area.Rect));
        return area;
    }
}
