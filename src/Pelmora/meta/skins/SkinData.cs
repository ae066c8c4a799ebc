namespace Corvane.Meta;

/// <summary>One skin of the catalogue.</summary>
public abstract class SkinData
{
    /// <summary>Unique in the whole catalogue, and the name under which the skin is stored.</summary>
    public required string Id { get; init; }

    /// <summary>The text key of its name.</summary>
    public required string LocalizedName { get; init; }

    /// <summary>See <see cref="SkinUnlockType"/>. A remote unlock order takes its place at start.</summary>
    public int UnlockOrder { get; set; }

    public bool UnlockedByDefault { get; init; }
    public SkinUnlockType UnlockType { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>Shown by the progress bar in place of the icon.</summary>
    public Sprite? ProgressIconOverride { get; init; }

    public abstract string Type { get; }
}
