namespace Corvane.Engine;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,

    /// <summary>Is not seen, but hides what is drawn behind it afterwards: it cuts an opening into a mesh of a higher order.</summary>
    Mask,
}

/// <summary>A swell that lifts a mesh's vertices as time passes; the mesh needs several of them to a wave's length.</summary>
public readonly record struct Waves(float Height, float Length, float Speed)
{
    /// <summary>The box that a still mesh in that box fills as it rolls, from the lowest trough to the highest crest.</summary>
    public Bounds Around(in Bounds still) => still with { Size = still.Size + Vector3.Up * 2 * Height };
}

/// <summary>
/// How a surface looks. A material is shared, so a change shows on everything that uses it. The colour drawn is the product of
/// the vertex colour, the <see cref="BaseMap"/>, <see cref="BaseColor"/> and <see cref="Color"/>.
/// </summary>
public sealed class Material : Resource
{
    public Color BaseColor { get; set; } = Color.White;
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added to what it reflects.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0 to 1: a white glow that draws the eye.</summary>
    public float Highlight { get; set; }

    /// <summary>The strength of the light's reflection, from 0 (matt, and quickest to draw) to 1.</summary>
    public float Gloss { get; set; } = 0.35f;

    public bool IsLit { get; set; } = true;
    public Blending Blending { get; set; }
    public Waves Waves { get; set; }

    public Texture? BaseMap { get; set; }

    /// <summary>How often the map repeats, along both axes; <see cref="Tiling"/> stretches that for each.</summary>
    public float Scale { get; set; } = 1;

    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Lays the map over the world's x and z, once a unit, so that it runs on unbroken from one mesh to the next.</summary>
    public bool IsMappedFromAbove { get; set; }

    public static Material Lit(Color color, float gloss = 0.35f) => new() { BaseColor = color, Gloss = gloss };

    public static Material Unlit(Color color, Blending blending = Blending.Opaque) =>
        new() { BaseColor = color, IsLit = false, Blending = blending };

    public Material Copy() => (Material)MemberwiseClone();

    public void SetColor(string property, Color value) => _ = property switch
    {
        MaterialProperty.BaseColor => BaseColor = value,
        MaterialProperty.Color => Color = value,
        MaterialProperty.Emission => Emission = value,
        _ => throw MaterialProperty.Unknown(property),
    };

    public void SetFloat(string property, float value) => _ = property switch
    {
        MaterialProperty.Scale => Scale = value,
        MaterialProperty.Highlight => Highlight = value,
        _ => throw MaterialProperty.Unknown(property),
    };

    public void SetTexture(string property, Texture? value) =>
        BaseMap = property == MaterialProperty.BaseMap ? value : throw MaterialProperty.Unknown(property);
}
