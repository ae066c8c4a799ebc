namespace Corvane.Meta;

/// <summary>A prize of the chest popup, which is shown only when there is one.</summary>
public abstract class PrizeView : Behaviour
{
    public void SetActive(bool isActive) => Object.IsActive = isActive;
}

/// <summary>The coins that a chest held.</summary>
public sealed class CoinRewardView(UiLabel coinLabel) : PrizeView
{
    public void SetCoins(int coins) => coinLabel.Text = coins.AsText();
}

/// <summary>The skin that a chest held.</summary>
public class SkinRewardView(Image icon) : PrizeView
{
    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;
}

/// <summary>The skin that one of the chests holds.</summary>
public sealed class BestRewardView(Image icon) : SkinRewardView(icon);
