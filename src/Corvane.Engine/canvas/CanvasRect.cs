namespace Corvane.Engine;

/// <summary>
/// A scene object's rectangle, placed by anchors in its parent's; a new one fills its parent. The object's origin is the pivot,
/// so its local position and <see cref="AnchoredPosition"/> are two views of one thing, and either may be set.
/// Changes take effect at once; what layouts and fitting decide follows at the end of the frame, or with <see cref="LayOutNow"/>.
/// </summary>
public sealed partial class CanvasRect : ISceneNode
{
    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;

    internal CanvasRect(SceneObject sceneObject)
    {
        Object = sceneObject;
        _anchoredPosition = _placedAt = sceneObject.LocalPosition.XY;
    }

    public SceneObject Object { get; }

    /// <summary>As shares of the parent's rectangle; they may lie outside 0 to 1.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors: with both at one point, its size.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from where the anchors, or the parent's layout, put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY == _placedAt ? _anchoredPosition : Object.LocalPosition.XY - _anchorPoint;
        set => Place(value);
    }

    /// <summary>The distances from the anchors inwards to the edges.</summary>
    public Insets Margins
    {
        get
        {
            var (min, max) = (AnchoredPosition - SizeDelta * Pivot, AnchoredPosition + SizeDelta * (Vector2.One - Pivot));
            return new Insets(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            SizeDelta = -value.Total;
            AnchoredPosition = value.BottomLeft + SizeDelta * Pivot;
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size => Area.Size;
    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>The upright box round it on the screen, also for a canvas in the world.</summary>
    public Rect ScreenArea => Area.Project(ToScreen);

    /// <summary>From the object's space to the screen, by way of a division by w.</summary>
    public Matrix4x4 ToScreen => Object.LocalToWorld * (Object.FindInAncestors<Canvas>()?.Root.WorldToScreen ?? Matrix4x4.Identity);

    private CanvasRect? Parent => Object.Parent?.OwnRect;

    /// <summary>The point in the object's space that is seen at a screen point.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => ToScreen.Unproject(screenPoint) ?? Vector2.Zero;

    /// <summary>Moves both anchors, keeping the distance between them.</summary>
    public void MoveAnchors(Vector2 min) => (AnchorMin, AnchorMax) = (min, min + (AnchorMax - AnchorMin));

    internal void JoinParent()
    {
        _slot = null;
        Place(AnchoredPosition);
    }

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Place(AnchoredPosition);
        InvalidateLayout();
    }

    private void Place(Vector2 anchoredPosition)
    {
        var parent = Parent?.Area ?? default;
        var frame = _slot ?? Rect.Between(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax);
        var size = frame.Size;
        if (_slot is null) size = new Vector2(FitsWidth ? _fitted.X : size.X + SizeDelta.X, FitsHeight ? _fitted.Y : size.Y + SizeDelta.Y);

        _anchorPoint = frame.Min + frame.Size * Pivot;
        _anchoredPosition = anchoredPosition;
        _placedAt = _anchorPoint + anchoredPosition;
        if (Object.LocalPosition.XY != _placedAt) Object.LocalPosition = new Vector3(_placedAt, Object.LocalPosition.Z);

        var area = new Rect(-size * Pivot, size);
        if (area == Area) return;

        Area = area;
        InvalidateLayout();
        foreach (var child in Object.Children) child.OwnRect?.Place(child.OwnRect.AnchoredPosition);
    }
}
