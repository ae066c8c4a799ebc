namespace Pelmora;

/// <summary>One telescopic arm. It moves within its button, so a tap while the level slides in leaves it in place.</summary>
/// <param name="extentor">The rod's second stage, which stays behind as the arm shoots out.</param>
public sealed class PusherAnimator(SceneObject extentor) : Behaviour
{
    private const float RetractDuration = 0.1f;

    private Vector3 _originLocalPos;
    private Tween? _pushTween;
    private Tween? _retractTween;
    private Tween? _pushExpectTween;
    private Tween? _extPushTween;
    private Tween? _extRetractTween;

    public SceneObject Extentor => extentor;

    private static float PushDuration => Contexts.sharedInstance.config.pelmora.BoxPushedDuration;

    public void Init() => _originLocalPos = Object.LocalPosition;

    public void AnimateExpectation(int direction)
    {
        KillTween();
        _pushExpectTween = Advance(direction, -0.05f, PushDuration);
    }

    public void AnimatePush(int direction)
    {
        KillTween();
        _pushTween = Advance(direction, 1, PushDuration).OnComplete(Retract);
        _extPushTween = Move(extentor, new Vector3(0, 0, -0.5f), PushDuration);
    }

    public void AnimatePushBlocked(int direction)
    {
        KillTween();
        _pushTween = Advance(direction, 0.2f, PushDuration / 2).OnComplete(Retract);
    }

    public void AnimateCancel() => Retract();

    public void Retract()
    {
        KillTween();
        _retractTween = Move(Object, _originLocalPos, RetractDuration);
        _extRetractTween = Move(extentor, Vector3.Zero, RetractDuration);
    }

    /// <summary>Completing a push starts its retraction, which the next line completes too.</summary>
    public void KillTween()
    {
        _pushTween?.Complete();
        _retractTween?.Complete();
        _extPushTween?.Complete();
        _extRetractTween?.Complete();
        _pushExpectTween?.Complete();
    }

    private Tween Advance(int direction, float cells, float duration) =>
        Move(Object, Object.LocalPosition + ((Direction)direction).ToV3() * cells, duration);

    private static Tween Move(SceneObject part, Vector3 to, float duration) =>
        part.TweenLocalPosition(to, duration).WithEase(Ease.OutCubic);
}
