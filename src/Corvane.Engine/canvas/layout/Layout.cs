namespace Corvane.Engine;

/// <summary>
/// Gives each active child a slot in its object's rectangle. A child's anchored position is then an offset from that slot.
/// </summary>
public abstract class Layout : Behaviour, IContentSize
{
    private readonly List<CanvasRect> _members = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    float IContentSize.MeasureWidth() => MeasureWidth(FindMembers()) + Padding.Total.X;
    float IContentSize.MeasureHeight(float width) => MeasureHeight(FindMembers(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange()
    {
        foreach (var child in Object.Children)
        {
            if (child.Rect.IgnoresLayout) child.Rect.TakeSlot(null);
        }

        Arrange(FindMembers(), Padding.Shrink(Object.Rect.Area));
    }

    private protected abstract float MeasureWidth(List<CanvasRect> members);
    private protected abstract float MeasureHeight(List<CanvasRect> members, float width);
    private protected abstract void Arrange(List<CanvasRect> members, Rect room);

    private protected override void OnAttach() => Object.Rect.InvalidateLayout();

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached) Object.Rect.InvalidateLayout();
    }

    private List<CanvasRect> FindMembers()
    {
        _members.Clear();
        foreach (var child in Object.Children)
        {
            if (child.IsActive && !child.Rect.IgnoresLayout) _members.Add(child.Rect);
        }

        return _members;
    }
}
