namespace Corvane.Idle;

/// <summary>Moves its object at a steady speed, and from the start again each time the duration is up.</summary>
public sealed class IdleTrainView(Vector3 speed, float duration = 20) : EngineView
{
    protected override void OnWake() =>
        Object.TweenLocalPosition(Object.LocalPosition + speed * duration, duration).WithEase(Ease.Linear).WithLoops(Tween.Endless);
}
