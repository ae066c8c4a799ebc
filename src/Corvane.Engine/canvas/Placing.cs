namespace Corvane.Engine;

/// <summary>Places rectangles. Each call takes a scene object or a behaviour on one and returns it, so that calls can be chained.</summary>
public static class Placing
{
    extension(ISceneNode node)
    {
        /// <summary>The object's rectangle, which it gets on first use.</summary>
        public CanvasRect Rect => node.Object.EnsureRect();

        /// <summary>Where the middle of the rectangle is on the screen.</summary>
        public Vector2 ScreenCenter => node.Rect.ScreenArea.Center;
    }

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Fixes the size: in the parent's middle, unless it is pinned elsewhere or the parent has a layout.</summary>
        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Sized(float side) => node.Sized(side, side);
        public T Wide(float width) => Fix(node, 0, width);
        public T High(float height) => Fix(node, 1, height);

        /// <summary>Pins a point of the rectangle to the same point of its parent, and moves it right and up from there.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = anchor;
            return node.Offset(x, y);
        }

        public T Offset(float x, float y)
        {
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Sets the point that it turns and scales round, and that its anchored position places.</summary>
        public T Pivoted(Vector2 pivot)
        {
            node.Rect.Pivot = pivot;
            return node;
        }

        /// <summary>Stretches it between two points of the parent, less the margins.</summary>
        public T Between(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.Margins) = (anchorMin, anchorMax, margins);
            return node;
        }

        public T Inset(Insets margins) => node.Between(Vector2.Zero, Vector2.One, margins);

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Inset(new Insets(left, top, right, bottom));

        public T Inset(float all) => node.Inset(new Insets(all));
        public T Inset(float horizontal, float vertical) => node.Inset(new Insets(horizontal, vertical));

        /// <summary>A bar across the parent, <paramref name="gap"/> from its top and <paramref name="sides"/> from its sides.</summary>
        public T AlongTop(float height, float gap = 0, float sides = 0) =>
            node.Pivoted(Anchor.Top).Between(Anchor.TopLeft, Anchor.TopRight, new Insets(sides, gap, sides, -gap - height));

        public T AlongBottom(float height, float gap = 0, float sides = 0) =>
            node.Pivoted(Anchor.Bottom).Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(sides, -gap - height, sides, gap));

        public T FitWidth()
        {
            node.Rect.FitsWidth = true;
            return node;
        }

        public T FitHeight()
        {
            node.Rect.FitsHeight = true;
            return node;
        }

        /// <summary>Takes a share of the room that is left over in the parent's row or column.</summary>
        public T Flexible(float share = 1)
        {
            node.Rect.Flexibility = share;
            return node;
        }

        public T OutsideLayout()
        {
            node.Rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            node.Object.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return node;
        }

        public T Inactive()
        {
            node.Object.IsActive = false;
            return node;
        }
    }

    private static T Fix<T>(T node, int axis, float length) where T : ISceneNode
    {
        var rect = node.Rect;
        var middle = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, middle);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, middle);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
        return node;
    }
}
