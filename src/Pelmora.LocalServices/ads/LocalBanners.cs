/*
 * Draws a single placeholder banner on its own layer and reports taps on it through Clicked.
 * Create builds the strip hidden, Show and Hide switch it, and Destroy clears it so that Create
 * can build another. The ad unit ids are ignored, and without a strip the other calls do nothing.
 */
namespace Pelmora.LocalServices;

/// <summary>The placeholder banner, in the strip that the app's screens keep free for it.</summary>
public sealed class LocalBanners : IBannerAds
{
    private const float Height = UiMetrics.BannerHeight;

    private RoundedBox? _strip;

    public event Action? Clicked;

    public bool IsShown => _strip is { IsLive: true };

    public void Create(string adUnitId, BannerAnchor anchor)
    {
        // A second call keeps the existing strip, even if it asks for the other anchor.
        if (_strip is not null) return;

        var root = HouseLook.CreateLayer("HouseBanner", HouseLayer.Banner);
        _strip = root.AddBox("Strip", HouseLook.Mist).Inactive();
        // The gap keeps the strip inside the safe area: on a screen 2400 high whose safe area ends
        // at 2300, it is 100.
        if (anchor == BannerAnchor.TopCenter) _strip.AlongTop(Height, gap: Screen.Height - Screen.SafeArea.Max.Y);
        else _strip.AlongBottom(Height, gap: Screen.SafeArea.Min.Y);

        var card = _strip.AddBox("BannerLink", HouseLook.Paper, radius: 30).Inset(24, 12, 24, 12)
            .And(new Tappable(() => Clicked?.Invoke(), pressedScale: 0.98f));
        card.AddMascot(HouseLook.Coral, 72).At(Anchor.Left, 36, 3);
        card.AddMascot(HouseLook.Sun, 72).At(Anchor.Left, 120, 3);
        var texts = HouseLook.Texts;
        // The insets leave 228 on the left for the two mascots, which end at 192, and 240 on the
        // right for the tag.
        card.AddText("Headline", texts.PlaceholderAdHeadline, 40, HouseLook.Ink, Font.ExtraBold).Aligned(Anchor.Left).OnOneLine()
            .ShrinkingTo(20).Inset(228, 12, 240, 60);
        card.AddText("Body", texts.PlaceholderAdBannerText, 34, HouseLook.SoftInk).Aligned(Anchor.Left).OnOneLine()
            .ShrinkingTo(16).Inset(228, 63, 240, 15);
        card.AddPill("Tag", texts.PlaceholderAdBannerTag, 34, HouseLook.Mist, HouseLook.Violet).Sized(192, 60).At(Anchor.Right, -24);
        root.KeepAcrossScenes();
    }

    public void Show(string adUnitId) => _strip?.Object.IsActive = true;

    public void Hide(string adUnitId) => _strip?.Object.IsActive = false;

    public void Destroy(string adUnitId)
    {
        // The strip's parent is the layer from Create, so the canvas goes too.
        _strip?.Object.Parent?.Destroy();
        _strip = null;
    }

    public void SetBackgroundColor(string adUnitId, Color color) => _strip?.Color = color;
}
