/*
 * Describes a floor skin by its texture, at scale 1 unless another is given.
 */
namespace Pelmora;

/// <summary>A look for the floor.</summary>
public sealed class BackgroundSkinData : SkinData
{
    public required Texture Texture { get; init; }
    public float Scale { get; init; } = 1;
    public Color AdsBannerBgColor { get; init; }

    public override string Type => SkinType.Backgrounds;
}
