namespace Corvane.Meta;

/// <summary>The content of "Pelmora SkinConfig".</summary>
public sealed class PrefabSkinConfig : RemoteConfigAsset, ISkinConfig
{
    [RemoteConfigValue("Skin.AdReward")] public int AdReward { get; init; }
    [RemoteConfigValue("Skin.BaseThemeCost")] public int BaseThemeCost { get; init; }
    [RemoteConfigValue("Skin.ThemeCostIncrease")] public int ThemeCostIncrease { get; init; }
    [RemoteConfigValue("Skin.SkinUnlockLevel")] public int SkinUnlockLevel { get; init; }
    public Color TileBackgroundColor { get; init; }
    [RemoteConfigValue("Skin.SkinUnlockOrder")] public string? SkinUnlockOrder { get; init; }
    public int[] SpecificThemeCost { get; init; } = [];
    public SkinScreenViewConfig[] SelectionTemplates { get; init; } = [];

    public required Material SkinProgressLockedIcon { get; init; }
    public required Material SkinProgressUnlockedIcon { get; init; }
    public required Material SkinProgressUnlockableIcon { get; init; }
    [RemoteConfigValue("Skin.MinLevelForProgressSkin")] public int MinLevelForProgressSkin { get; init; }
    [RemoteConfigValue("Skin.MinProgress")] public int MinProgress { get; set; }
    [RemoteConfigValue("Skin.MaxProgress")] public int MaxProgress { get; set; }
    public required AudioClip SkinFull { get; init; }

    public bool ChestWithoutSkinsEnabled { get; init; }
    [RemoteConfigValue("Skin.ChestLevelStart")] public int ChestLevelStart { get; init; }
    [RemoteConfigValue("Skin.ChestLevelInterval")] public int ChestLevelInterval { get; init; }
    [RemoteConfigValue("Skin.ChestMinCurrency")] public int ChestMinCurrency { get; set; }
    [RemoteConfigValue("Skin.ChestMaxCurrency")] public int ChestMaxCurrency { get; set; }

    // Progress and chest coins are drawn between these bounds, which must therefore stay in order.
    protected override void Apply(IReadOnlyDictionary<string, object?>? values)
    {
        var (progress, chest) = ((MinProgress, MaxProgress), (ChestMinCurrency, ChestMaxCurrency));
        base.Apply(values);
        (MinProgress, MaxProgress) = InOrder("Skin.MinProgress", (MinProgress, MaxProgress), progress);
        (ChestMinCurrency, ChestMaxCurrency) = InOrder("Skin.ChestMinCurrency", (ChestMinCurrency, ChestMaxCurrency), chest);
    }

    private static (int Min, int Max) InOrder(string key, (int Min, int Max) remote, (int Min, int Max) previous)
    {
        if (remote.Min <= remote.Max) return remote;

        Log.Error($"{key} ({remote.Min}) is above its maximum ({remote.Max}). The range stays {previous.Min} to {previous.Max}.");
        return previous;
    }
}
