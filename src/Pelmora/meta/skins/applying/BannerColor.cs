namespace Pelmora;

/// <summary>The colour behind the ad banner.</summary>
public static class BannerColor
{
    public static Color GetSkinedBannerColor() => Contexts.sharedInstance.game.SelectedBackground()?.AdsBannerBgColor ?? new Color(0, 1, 1);
}
