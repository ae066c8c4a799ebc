/*
 * Builds tweens that move, scale or turn a scene object through a getter and a setter on its
 * placement. A new tween joins the current host's list as it is constructed, so calling one of
 * these methods is enough to start it. The start value is read when the tween first shows, after
 * any delay, not at the call. OwnedBy ties each tween to the object, which ends it when the object
 * is destroyed and lets KillTweens find it.
 */
namespace Corvane.Engine;

/// <summary>
/// The order matters: each member is cast to the index of its vector element, so X must stay 0, Y 1
/// and Z 2.
/// </summary>
public enum Axis { X, Y, Z }

/// <summary>Tweens of a scene object's placement. The object owns them.</summary>
public static class PlacementTweens
{
    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, end, duration).OwnedBy(target);

        public ValueTween<float> TweenPosition(Axis axis, float end, float duration) =>
            Along(axis, () => target.Position, value => target.Position = value, end, duration).OwnedBy(target);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).OwnedBy(target);

        public ValueTween<float> TweenLocalPosition(Axis axis, float end, float duration) =>
            Along(axis, () => target.LocalPosition, value => target.LocalPosition = value, end, duration).OwnedBy(target);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).OwnedBy(target);

        // Gives all three elements the same end: 2 leads to (2, 2, 2), from whatever scale each
        // axis has.
        public ValueTween<Vector3> TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        public ValueTween<float> TweenScale(Axis axis, float end, float duration) =>
            Along(axis, () => target.LocalScale, value => target.LocalScale = value, end, duration).OwnedBy(target);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, end, duration).OwnedBy(target);

        /// <summary>Turns by pitch, yaw and roll, which may be more than a half turn.</summary>
        public ValueTween<Vector3> TweenTurn(Vector3 angles, float duration) =>
            Tween.By(() => target.LocalRotation.EulerAngles, value => target.LocalRotation = Quaternion.Euler(value), angles, duration)
                .OwnedBy(target);

        // The swings number vibrato times duration, cut to a whole number and at least 2: 10 over
        // half a second gives 5. The easing ends at 0, so the scale returns to where it began.
        public ValueTween<Vector3> PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => target.LocalScale, value => target.LocalScale = value, punch, duration, vibrato, elasticity).OwnedBy(target);

        // Goes by owner, so it also ends tweens that other code tied to this object. With
        // complete, each jumps to its end first, except an endless one, which is only killed.
        public void KillTweens(bool complete = false) => Tween.KillAllOf(target, complete);
    }

    /// <summary>
    /// Reads the whole vector again at each write and replaces one element, so tweens of X and Y on
    /// one object can run together without undoing each other.
    /// </summary>
    private static ValueTween<float> Along(Axis axis, Func<Vector3> get, Action<Vector3> set, float end, float duration) =>
        Tween.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration);
}
