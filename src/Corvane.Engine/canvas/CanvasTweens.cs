/*
 * Builds tweens from a getter, a setter, an end value and a duration. The setters are the targets'
 * ordinary properties, so a written value passes through their clamping and re-places a rectangle
 * at once. The variants for one axis share a helper that leaves the other component as it stands.
 */
namespace Corvane.Engine;

/// <summary>Tweens of rectangles, graphics and groups. Their scene object owns them.</summary>
public static class CanvasTweens
{
    extension(CanvasRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).OwnedBy(rect.Object);

        public ValueTween<float> TweenAnchoredPosition(Axis axis, float end, float duration) =>
            Along(axis, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).OwnedBy(rect.Object);

        // Only this edge's anchor moves, so the size changes too: in a parent 1000 wide, going
        // from 0 to 0.5 under a maximum of 1 takes 500 off the width.
        public ValueTween<Vector2> TweenAnchorMin(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, duration).OwnedBy(rect.Object);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, duration).OwnedBy(rect.Object);

        /// <summary>Moves both anchors in step, so that a sliding rectangle never changes its size on the way.</summary>
        public ValueTween<Vector2> TweenAnchors(Vector2 endMin, float duration) =>
            Tween.To(() => rect.AnchorMin, rect.MoveAnchors, endMin, duration).OwnedBy(rect.Object);

        public ValueTween<float> TweenAnchors(Axis axis, float endMin, float duration) =>
            Along(axis, () => rect.AnchorMin, rect.MoveAnchors, endMin, duration).OwnedBy(rect.Object);

        // The anchored position is kept, so with both anchors at one point the rectangle shifts:
        // 100 wide, going from 0.5 to 0 moves it 50 to the right.
        public ValueTween<Vector2> TweenPivot(Vector2 end, float duration) =>
            Tween.To(() => rect.Pivot, value => rect.Pivot = value, end, duration).OwnedBy(rect.Object);

        public ValueTween<float> TweenPivot(Axis axis, float end, float duration) =>
            Along(axis, () => rect.Pivot, value => rect.Pivot = value, end, duration).OwnedBy(rect.Object);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).OwnedBy(rect.Object);

        // A preferred length that is null starts from the current one. Writing sets both, so
        // neither is null afterwards.
        public ValueTween<Vector2> TweenPreferredSize(Vector2 end, float duration) => Tween.To(
            () => new Vector2(rect.PreferredWidth ?? rect.Width, rect.PreferredHeight ?? rect.Height),
            value => (rect.PreferredWidth, rect.PreferredHeight) = (value.X, value.Y), end, duration).OwnedBy(rect.Object);
    }

    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).OwnedBy(graphic.Object);

        // Leaves red, green and blue alone, but shares its alpha with TweenColor, which writes all
        // four.
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).OwnedBy(graphic.Object);

        public ValueTween<float> TweenFill(float end, float duration) =>
            Tween.To(() => graphic.FillAmount, value => graphic.FillAmount = value, end, duration).OwnedBy(graphic.Object);
    }

    extension(CanvasGroup group)
    {
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).OwnedBy(group.Object);
    }

    /// <summary>
    /// Reads the vector again at each write, so tweens of X and Y can run together without undoing
    /// each other.
    /// </summary>
    private static ValueTween<float> Along(Axis axis, Func<Vector2> get, Action<Vector2> set, float end, float duration) =>
        Tween.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration);
}
