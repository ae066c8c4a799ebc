namespace Corvane.Engine;

/// <summary>A behaviour that knows how much room it wants.</summary>
internal interface IContentSize
{
    float MeasureWidth();
    float MeasureHeight(float width);
}

public sealed partial class CanvasRect
{
    private Rect? _slot;
    private Vector2 _fitted;
    private bool _needsLayout = true;

    /// <summary>What it asks of its parent's layout. Without one it asks for its fixed size, or else for that of its content.</summary>
    public float? PreferredWidth { get; set => Reshape(ref field, value); }

    public float? PreferredHeight { get; set => Reshape(ref field, value); }

    /// <summary>Its share of the room that is left over along its parent's row or column.</summary>
    public float Flexibility { get; set => Reshape(ref field, value); }

    /// <summary>It keeps to its anchors, and takes no room, in a parent that has a layout.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    /// <summary>It is as wide as its layout, text or sprite wants to be.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    private IContentSize? Content => Object.Find<Layout>() ?? Object.Find<IContentSize>();

    /// <summary>Brings every layout of the tree that it is in up to date, so that sizes can be read after a change.</summary>
    public void LayOutNow()
    {
        if (Parent is { } parent) parent.LayOutNow();
        LayOut();
    }

    internal void InvalidateLayout()
    {
        for (var rect = this; rect is not null; rect = rect.Parent) rect._needsLayout = true;
    }

    /// <summary>The size that it insists on along an axis, if any.</summary>
    internal float? FixedSize(int axis)
    {
        var (preferred, fits) = axis == 0 ? (PreferredWidth, FitsWidth) : (PreferredHeight, FitsHeight);
        return preferred ?? (fits || Stretches(axis) ? null : SizeDelta[axis]);
    }

    /// <summary>Whether it takes all the room that there is across a row or column.</summary>
    internal bool Fills(int axis) => FixedSize(axis) is null && !(axis == 0 ? FitsWidth : FitsHeight);

    internal float MeasureWidth() => FixedSize(0) ?? Content?.MeasureWidth() ?? 0;
    internal float MeasureHeight(float width) => FixedSize(1) ?? Content?.MeasureHeight(width) ?? 0;

    internal void TakeSlot(Rect? slot) => Reshape(ref _slot, slot);

    private void LayOut()
    {
        if (!_needsLayout) return;

        if (FitsWidth) Reshape(ref _fitted.X, MeasureWidth());
        if (FitsHeight) Reshape(ref _fitted.Y, MeasureHeight(Width));
        Object.Find<Layout>()?.Arrange();
        foreach (var child in Object.Children)
        {
            if (child.IsActive) child.Rect.LayOut();
        }

        _needsLayout = false;
    }
}
