namespace Corvane.Services;

/// <summary>Keeps layouts clear of the banner, on whichever side of the screen the banner is.</summary>
public static class BannerKit
{
    /// <summary>Adds a rectangle that fills its parent but for the banner's strip, or all of it while there is no banner.</summary>
    public static SceneObject AddAreaBesideBanner(this ISceneNode parent, string name)
    {
        // The placeholder comes first, so that the area has its size by the time its content wakes.
        var placeholder = parent.AddUiImage("BannerPlace", null);
        var area = parent.AddRect(name);
        placeholder.And(new UiBanner(placeholder, area.Rect));
        UiBanner.Place(placeholder, area.Rect, UiMetrics.BannerHeight);
        return area;
    }
}
