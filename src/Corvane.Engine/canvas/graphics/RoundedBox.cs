namespace Corvane.Engine;

/// <summary>A panel, pill or disc that is crisp at any size. As a filled bar it keeps both its ends round.</summary>
public sealed class RoundedBox : Graphic
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Pill = float.MaxValue;

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>With one, the box runs from its colour at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    /// <summary>Drawn inside the edge.</summary>
    public Outline? Border { get; set => Change(ref field, value); }

    /// <summary>Only the border is drawn: a frame or a ring.</summary>
    public bool IsHollow { get; set => Change(ref field, value); }

    public Shadow? Shadow { get; set => Change(ref field, value); }

    public override Rect PaintedArea => new Insets(Shadow?.Reach ?? 0).Grow(base.PaintedArea);

    private protected override bool IsSolid => Radius == 0 && !IsHollow && BottomColor is null or { A: 1 };
}
