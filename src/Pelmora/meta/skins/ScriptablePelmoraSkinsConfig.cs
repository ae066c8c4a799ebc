/*
 * Keeps the skins in typed groups, which `GetSkins` joins into one list for callers that treat
 * them alike.
 */
namespace Pelmora;

/// <summary>The skin catalogue by group.</summary>
public interface IPelmoraSkinsConfig : ISkinsConfig
{
    BlockSkinData[] BlockSkins { get; }
    ChestSkinData[] ChestBlockSkins { get; }
    BackgroundSkinData[] BackgroundSkins { get; }
}

/// <summary>The content of "Pelmora SkinsConfig".</summary>
public sealed class ScriptablePelmoraSkinsConfig : SearchableDataAsset, IPelmoraSkinsConfig
{
    public BlockSkinData[] BlockSkins { get; init; } = [];
    public ChestSkinData[] ChestBlockSkins { get; init; } = [];
    public BackgroundSkinData[] BackgroundSkins { get; init; } = [];
    public SkinPageList SkinPages { get; init; } = [];

    /// <summary>
    /// Makes a new sequence at each call, in a fixed order: blocks, chest skins, backgrounds. Where
    /// two skins share an Id, `SkinInitializeSystem` keeps the one that comes first here.
    /// </summary>
    public IEnumerable<SkinData> GetSkins() => [.. BlockSkins, .. ChestBlockSkins, .. BackgroundSkins];
}
