namespace Corvane.Engine;

/// <summary>A tinted sprite, stretched between its borders if it has any. Without a sprite it is a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IContentSize
{
    public Sprite? Sprite { get; set => ChangeContent(ref field, value); } = sprite;

    /// <summary>The sprite keeps its shape, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set => ChangeContent(ref field, value); }

    /// <summary>Recolours the sprite: its base colour multiplies and its emission is added, which can leave a mere silhouette.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>How much larger than in the sprite its borders are drawn.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public override Rect PaintedArea
    {
        get
        {
            var area = base.PaintedArea;
            if (!KeepsAspect || Sprite is null) return area;

            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            return new Rect(area.Center - size / 2, size);
        }
    }

    private protected override bool IsSolid => Sprite is null;

    float IContentSize.MeasureWidth() => Sprite?.Size.X ?? 0;

    float IContentSize.MeasureHeight(float width) =>
        Sprite is null ? 0 : Sprite.Size.Y * (KeepsAspect ? MathF.Min(1, width / Sprite.Size.X) : 1);
}
