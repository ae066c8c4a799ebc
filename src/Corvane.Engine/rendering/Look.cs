namespace Corvane.Engine;

/// <summary>What all the meshes of one draw call have in common.</summary>
/// <param name="MapPlacement">The map's repeats in x and y, and its offset in z and w.</param>
public readonly record struct Surface(
    Blending Blending, bool IsLit, bool ReceivesShadows, float Gloss, Waves Waves,
    Texture? Map, Vector4 MapPlacement, bool IsMappedFromAbove);

/// <summary>How one mesh is to be drawn in this frame: a material as it is now, with a renderer's overrides.</summary>
public readonly record struct Look(Surface Surface, Color Color, Vector3 Glow, bool CastsShadows = false, int Order = 0)
{
    private const float FullHighlight = 0.22f;

    public Look(Material material, MaterialOverrides? overrides = null, bool receivesShadows = false) : this(
        new Surface(
            material.Blending, material.IsLit, receivesShadows && material.IsLit, material.IsLit ? material.Gloss : 0, material.Waves,
            material.BaseMap, new Vector4(material.Tiling * material.Scale, material.Offset.X, material.Offset.Y),
            material.IsMappedFromAbove),
        (overrides?.BaseColor ?? material.BaseColor) * (overrides?.Color ?? material.Color),
        (overrides?.Emission ?? material.Emission).ToVector().AsVector3() +
            new Vector3(FullHighlight * (overrides?.Highlight ?? material.Highlight)))
    {
    }
}
