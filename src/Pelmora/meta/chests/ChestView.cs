namespace Corvane.Meta;

/// <summary>A chest that wiggles until it is opened, and then lifts its lid and makes way for what it held.</summary>
public sealed class ChestView(SceneObject chestLid, ParticleEffect sparkles) : Behaviour
{
    private const float Rest = 0.5f;

    private Tween? _wiggleTween;
    private Tween? _openTween;

    public void Setup()
    {
        _wiggleTween?.Kill();
        _openTween?.Kill();
        chestLid.LocalRotation = Quaternion.Identity;
        Object.LocalScale = Vector3.One;

        // Each chest rests as long as the others, but at a time of its own.
        var restAfter = RandomService.View.Float(0, Rest);
        _wiggleTween = Tween.Sequence()
            .AppendInterval(Rest - restAfter)
            .Append(Lean(0, 0.1f)).Append(Lean(5, 0.2f)).Append(Lean(-5, 0.2f)).Append(Lean(5, 0.2f)).Append(Lean(0, 0.1f))
            .AppendInterval(restAfter)
            .WithLoops(Tween.Endless).OwnedBy(Object);
    }

    public void Open()
    {
        _wiggleTween?.Kill();
        _openTween?.Kill();
        _openTween = Tween.Sequence()
            .Append(Lean(0, 0.2f))
            .AppendCallback(sparkles.Play)
            .Append(Object.PunchScale(new Vector3(0.1f), 0.3f, vibrato: 10, elasticity: 1))
            .Join(chestLid.TweenLocalRotation(Quaternion.Euler(40, 0, 0), 0.3f))
            .Append(Object.TweenScale(0, 0.3f))
            .OwnedBy(Object);
    }

    protected override void OnEnable() => _wiggleTween?.Resume();
    protected override void OnDisable() => _wiggleTween?.Pause();

    private Tween Lean(float degrees, float duration) => Object.TweenLocalRotation(Quaternion.Euler(0, 0, degrees), duration);
}
