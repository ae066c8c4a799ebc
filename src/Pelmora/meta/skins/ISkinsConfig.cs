namespace Corvane.Meta;

/// <summary>The catalogue of every skin that the player can own.</summary>
public interface ISkinsConfig
{
    SkinPageList SkinPages { get; }

    /// <summary>All skins in catalogue order, which settles ties between unlock orders.</summary>
    IEnumerable<SkinData> GetSkins();
}
