namespace Corvane.Engine;

/// <summary>Values that take the place of a shared material's, for the renderers that are given this block.</summary>
public sealed class MaterialOverrides
{
    public Color? BaseColor { get; set; }
    public Color? Color { get; set; }
    public Color? Emission { get; set; }
    public float? Highlight { get; set; }

    public void SetColor(string property, Color value) => _ = property switch
    {
        MaterialProperty.BaseColor => BaseColor = value,
        MaterialProperty.Color => Color = value,
        MaterialProperty.Emission => Emission = value,
        _ => throw MaterialProperty.Unknown(property),
    };

    public void SetFloat(string property, float value) =>
        Highlight = property == MaterialProperty.Highlight ? value : throw MaterialProperty.Unknown(property);
}
