namespace Corvane.Core;

/// <summary>Shortcuts to the configurations of the features above the core. Each fails until its feature has loaded it.</summary>
public sealed partial class ConfigContext
{
    public IPelmoraConfig pelmora => pelmoraConfig.value;
    public IThemeConfig theme => themeConfig.value;
    public ILevelConfig level => levelConfig.value;
    public ISkinConfig skin => skinConfig.value;
    public IPelmoraSkinsConfig pelmoraSkins => pelmoraSkinsConfig.value;
    public ICurrencyConfig currency => currencyConfig.value;
    public IDailyRewardsConfig dailyRewards => dailyRewardsConfig.value;
    public IIdleConfig idle => idleConfig.value;
}
