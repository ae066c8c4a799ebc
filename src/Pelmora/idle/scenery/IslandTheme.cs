namespace Corvane.Idle;

public enum Climate { Meadow, Desert, Snow }

/// <summary>The climate and the paints of an island. The colours of its roofs are in the configuration.</summary>
public sealed record IslandTheme(
    Climate Climate, uint Ground, uint Patches, uint Cliff, uint Sand, uint Shallows, uint Path, uint Rock, uint Wall, uint Timber,
    uint Glass)
{
    public static IReadOnlyList<IslandTheme> All { get; } =
    [
        new(Climate.Meadow, Ground: 0x93D65E, Patches: 0x7FCB55, Cliff: 0xC39460, Sand: 0xFBE9B7, Shallows: 0x86EBE0,
            Path: 0xF1DDAA, Rock: 0xB4B9C4, Wall: 0xFFFAEC, Timber: 0xA9744A, Glass: 0x62B8EA),
        new(Climate.Desert, Ground: 0xFADB9A, Patches: 0xF5CF86, Cliff: 0xD57B4B, Sand: 0xFFEFC6, Shallows: 0x6FF0D2,
            Path: 0xE5A877, Rock: 0xDD8A58, Wall: 0xFFFCF4, Timber: 0x9C5F3A, Glass: 0x3C78B4),
        new(Climate.Snow, Ground: 0xF8FBFF, Patches: 0xE5EFFA, Cliff: 0x7F8FAB, Sand: 0xD3E6F5, Shallows: 0xB0E8F7,
            Path: 0xC5D1E6, Rock: 0x8E9CB6, Wall: 0xE0AE78, Timber: 0x744A32, Glass: 0xFFDF7E),
    ];

    /// <summary>The pale sandbank at the end of the row, on which nothing can be built.</summary>
    public static IslandTheme Sandbank { get; } = All[0] with { Ground = 0xF3E6C4, Patches = 0xEBDCB6, Cliff = 0xE2CFA4, Rock = 0xC3CBD8 };
}
