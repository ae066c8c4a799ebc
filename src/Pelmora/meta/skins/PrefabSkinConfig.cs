/*
 * Holds the skin tuning values that InitializeSkinFeatureSystem loads and that other code reads
 * through ISkinConfig. Properties with an attribute name a remote key and, for numbers, their
 * limits; the others carry none.
 */
namespace Corvane.Meta;

/// <summary>The content of "Pelmora SkinConfig".</summary>
public sealed class PrefabSkinConfig : RemoteConfigAsset, ISkinConfig
{
    [RemoteConfigValue("Skin.AdReward", Min = 0)] public int AdReward { get; init; }
    [RemoteConfigValue("Skin.BaseThemeCost", Min = 0)] public int BaseThemeCost { get; init; }
    [RemoteConfigValue("Skin.ThemeCostIncrease", Min = 0)] public int ThemeCostIncrease { get; init; }
    [RemoteConfigValue("Skin.SkinUnlockLevel", Min = 0)] public int SkinUnlockLevel { get; init; }
    public Color TileBackgroundColor { get; init; }
    [RemoteConfigValue("Skin.SkinUnlockOrder")] public string? SkinUnlockOrder { get; init; }
    /// <summary>
    /// Starts as an empty array and not null, and empty means that prices rise evenly from the base
    /// cost.
    /// </summary>
    public int[] SpecificThemeCost { get; init; } = [];
    public SkinScreenViewConfig[] SelectionTemplates { get; init; } = [];

    public required Material SkinProgressLockedIcon { get; init; }
    public required Material SkinProgressUnlockedIcon { get; init; }
    public required Material SkinProgressUnlockableIcon { get; init; }
    [RemoteConfigValue("Skin.MinLevelForProgressSkin", Min = 0)] public int MinLevelForProgressSkin { get; init; }
    /// <summary>
    /// The bounds may be equal but not crossed: with a maximum of 30, a minimum of 30 passes and 31
    /// does not.
    /// </summary>
    [RemoteConfigValue("Skin.MinProgress", Min = 0, NotAbove = nameof(MaxProgress))] public int MinProgress { get; init; }
    [RemoteConfigValue("Skin.MaxProgress", Min = 0)] public int MaxProgress { get; init; }
    public required AudioClip SkinFull { get; init; }

    public bool ChestWithoutSkinsEnabled { get; init; }
    [RemoteConfigValue("Skin.ChestLevelStart", Min = 0)] public int ChestLevelStart { get; init; }
    /// <summary>
    /// The least is 1, unlike its neighbours' 0, since chests cannot be zero levels apart.
    /// </summary>
    [RemoteConfigValue("Skin.ChestLevelInterval", Min = 1)] public int ChestLevelInterval { get; init; }
    [RemoteConfigValue("Skin.ChestMinCurrency", Min = 0, NotAbove = nameof(ChestMaxCurrency))] public int ChestMinCurrency { get; init; }
    [RemoteConfigValue("Skin.ChestMaxCurrency", Min = 0)] public int ChestMaxCurrency { get; init; }
}
