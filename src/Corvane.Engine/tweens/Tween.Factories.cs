namespace Corvane.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Tweens from whatever <paramref name="get"/> gives at the moment the tween begins to play.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, _ => end, duration, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, _ => end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, _ => end, duration, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, _ => end, duration, Color.Lerp);

    public static ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new(get, set, _ => end, duration, Quaternion.Slerp);

    /// <summary>Tweens by <paramref name="change"/> from the value at the moment the tween begins to play.</summary>
    public static ValueTween<Vector3> By(Func<Vector3> get, Action<Vector3> set, Vector3 change, float duration) =>
        new(get, set, start => start + change, duration, Vector3.Lerp);

    /// <summary>Knocks the value by <paramref name="punch"/> and lets it swing back, <paramref name="vibrato"/> times a second.</summary>
    public static ValueTween<Vector3> Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        By(get, set, punch, duration).WithEase(Ease.Punch((int)(vibrato * duration), elasticity));

    public static Sequence Sequence() => new();

    /// <summary>A delayed call. It ignores the time scale unless <paramref name="scaled"/>; completing it makes the call at once.</summary>
    public static Tween Delay(float seconds, Action call, bool scaled = false) =>
        Sequence().AppendInterval(seconds).Unscaled(!scaled).OnComplete(call);

    /// <summary>Kills, or first completes, every tween that the object owns.</summary>
    public static void KillAllOf(SceneObject owner, bool complete = false)
    {
        foreach (var tween in Host.Current.Tweens)
        {
            if (tween.Owner != owner) continue;
            if (complete) tween.Complete();
            tween.Kill();
        }
    }
}
