namespace Corvane.Meta;

/// <summary>The prices and tuning values around skins, the progress skin and chests.</summary>
public interface ISkinConfig : IRemoteConfig
{
    /// <summary>The coins for a video watched on the skin screen.</summary>
    int AdReward { get; }

    int BaseThemeCost { get; }
    int ThemeCostIncrease { get; }

    /// <summary>The level from which the skin screen is offered.</summary>
    int SkinUnlockLevel { get; }

    Color TileBackgroundColor { get; }

    /// <summary>Skin ids between commas. A listed skin takes its place in the list as its unlock order.</summary>
    string? SkinUnlockOrder { get; }

    /// <summary>The prices of the coin skins one by one; when empty they rise evenly from the base cost.</summary>
    int[] SpecificThemeCost { get; }

    SkinScreenViewConfig[] SelectionTemplates { get; }

    Material SkinProgressLockedIcon { get; }
    Material SkinProgressUnlockedIcon { get; }
    Material SkinProgressUnlockableIcon { get; }
    int MinLevelForProgressSkin { get; }
    int MinProgress { get; }
    int MaxProgress { get; }
    AudioClip SkinFull { get; }

    bool ChestWithoutSkinsEnabled { get; }
    int ChestLevelStart { get; }
    int ChestLevelInterval { get; }
    int ChestMinCurrency { get; }
    int ChestMaxCurrency { get; }
}
