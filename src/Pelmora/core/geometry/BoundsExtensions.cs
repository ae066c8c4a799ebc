namespace Corvane.Core;

/// <summary>Joins and flattens boxes.</summary>
public static class BoundsExtensions
{
    /// <summary>The smallest box around the boxes, of which there must be at least one.</summary>
    public static Bounds GetBounds(this IEnumerable<Bounds> boxes) => boxes.Aggregate((all, box) => all.Including(box));

    /// <summary>The box as seen from above.</summary>
    public static Rect ToRectXZ(this Bounds box) => new(box.Min.XZ(), box.Size.XZ());
}
