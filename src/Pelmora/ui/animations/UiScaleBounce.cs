namespace Corvane.Ui;

/// <summary>Makes its object swell and shrink.</summary>
public sealed class UiScaleBounce : UiAnimation
{
    private const float Swell = 1.1f;

    private Vector3 _initialScale;
    private Tween? _tween;

    /// <summary>The way back to the first size, made paused along with the swelling, so that stopping takes no memory in a frame.</summary>
    private Tween? _settle;

    protected override void Initialize() => _initialScale = Object.LocalScale;

    protected override void StartAnimation()
    {
        Object.LocalScale = _initialScale;
        _tween?.Kill();
        _settle?.Kill();
        _tween = ScaleTo(_initialScale * Swell).WithLoops(Tween.Endless, LoopMode.Yoyo);
        _settle = ScaleTo(_initialScale);
        _settle.Pause();
    }

    protected override void StopAnimation()
    {
        _tween?.Kill();
        (_tween, _settle) = (_settle, null);
        if (Object.IsActiveInHierarchy && _tween is not null)
        {
            _tween.Resume();
        }
        else
        {
            _tween?.Kill();
            Object.LocalScale = _initialScale;
        }
    }

    private Tween ScaleTo(Vector3 scale) => Object.TweenScale(scale, 0.6f).WithEase(Ease.InOutSine);
}
