namespace Corvane.Services;

/// <summary>Where the SDK places a banner.</summary>
public enum BannerAnchor { TopCenter, BottomCenter }

/// <summary>Banners, which the SDK draws over the app.</summary>
public interface IBannerAds
{
    event Action Clicked;

    void Create(string adUnitId, BannerAnchor anchor);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
    void SetBackgroundColor(string adUnitId, Color color);
}
