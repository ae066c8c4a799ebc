namespace Corvane.Ui;

/// <summary>Makes its object swell and shrink.</summary>
public sealed class UiScaleBounce : UiAnimation
{
    private const float Swell = 1.1f;

    private Vector3 _initialScale;
    private Tween? _tween;

    protected override void Initialize() => _initialScale = Object.LocalScale;

    protected override void StartAnimation()
    {
        Object.LocalScale = _initialScale;
        _tween?.Kill();
        _tween = ScaleTo(_initialScale * Swell).WithLoops(Tween.Endless, LoopMode.Yoyo);
    }

    protected override void StopAnimation()
    {
        _tween?.Kill();
        if (Object.IsActiveInHierarchy) _tween = ScaleTo(_initialScale);
        else Object.LocalScale = _initialScale;
    }

    private Tween ScaleTo(Vector3 scale) => Object.TweenScale(scale, 0.6f).WithEase(Ease.InOutSine);
}
