/*
 * Runs a number from 0 to 1 over the duration and writes the curve's point for it to the object's
 * position. The four methods differ only in the position they write and the number of control
 * points; Along creates the tween for them all.
 */
namespace Corvane.Levels;

/// <summary>Moves an object along a curve, without turning it. An ease that overshoots holds it at the curve's end.</summary>
public static class TweenBezierExtensions
{
    extension(SceneObject target)
    {
        // Control points are in the parent's space here, whereas BezierMove takes them in world
        // space.
        public ValueTween<float> LocalBezierMove(Vector3 p0, Vector3 p1, Vector3 p2, float duration) =>
            Along(target, duration, t => target.LocalPosition = Bezier.GetPoint(p0, p1, p2, t));

        public ValueTween<float> LocalBezierMove(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float duration) =>
            Along(target, duration, t => target.LocalPosition = Bezier.GetPoint(p0, p1, p2, p3, t));

        public ValueTween<float> BezierMove(Vector3 p0, Vector3 p1, Vector3 p2, float duration) =>
            Along(target, duration, t => target.Position = Bezier.GetPoint(p0, p1, p2, t));

        public ValueTween<float> BezierMove(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float duration) =>
            Along(target, duration, t => target.Position = Bezier.GetPoint(p0, p1, p2, p3, t));
    }

    private static ValueTween<float> Along(SceneObject target, float duration, Action<float> place) =>
        Tween.Value(0, 1, duration, place).OwnedBy(target);
}
