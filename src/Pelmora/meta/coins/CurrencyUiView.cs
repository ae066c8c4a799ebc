/*
 * Listens for changes of the balance through an entity that lives from waking to destruction, so
 * the listener stays registered while the counter is inactive. A change either starts a tween from
 * the number on display or sets the number at once. `_balance` holds the true amount and
 * `_currentValue` the one on the label, and the two differ only while a count-up is under way.
 * `_visible` is kept up to date even without a canvas group, when there is nothing to fade.
 */
namespace Corvane.Meta;

/// <summary>Shows the balance, draws flying coins to its icon while it is enabled, and counts up as they arrive.</summary>
/// <param name="canvasGroup">With one, the counter is hidden until its first count-up.</param>
public sealed class CurrencyUiView(Label moneyText, SceneObject icon, CanvasGroup? canvasGroup = null, bool stayVisibleAfterGain = true)
    : Behaviour, IAnyCurrencyListener
{
    private const float FadeSeconds = 0.3f;
    private const float LingerSeconds = 0.5f;

    private readonly Contexts _contexts = Contexts.sharedInstance;
    private readonly Group<GameEntity> _flyingParticlesGroup = Contexts.sharedInstance.game.GetGroup(GameMatcher.StartFlyingParticles);
    private GameEntity? _gameListener;
    private Vector2 _position;
    /// <summary>
    /// Null until a number has been shown. A first balance that comes after waking is therefore set
    /// at once, as there is nothing to count from.
    /// </summary>
    private int? _currentValue;
    private int _balance;
    private Tween? _tween;
    private Tween? _scaleSequence;
    private Tween? _fadeTween;
    private bool _visible;

    public bool Visible
    {
        set
        {
            if (value == _visible) return;

            // The delay makes the fade-in end as the first coin lands. With a flight of 1 s and a
            // delay of 0.1 s, that is at 0.8 s, so the fade starts at 0.5 s.
            if (value) Show(FadeSeconds, FirstArrival - FadeSeconds);
            else Hide(FadeSeconds, LingerSeconds);
        }
    }

    private ICurrencyConfig Config => _contexts.config.currency;

    /// <summary>About when the first particle of a flight reaches the icon.</summary>
    private float FirstArrival => Config.FlyingMoneyDuration - 2 * Config.FlyingMoneyDelay;

    public void Show(float duration, float delay) => Fade(visible: true, duration, delay);
    public void Hide(float duration, float delay) => Fade(visible: false, duration, delay);

    /// <summary>
    /// Keeps the last position read, so that a caller still gets an answer once the icon is
    /// destroyed.
    /// </summary>
    public Vector2 GetPosition() => icon.IsDestroyed ? _position : _position = icon.Position.XY;

    public void OnAnyCurrency(GameEntity entity, int value)
    {
        _balance = value;
        if (Object.IsActiveInHierarchy && _currentValue is { } shown && _flyingParticlesGroup.Count > 0) CountUp(shown);
        else EndCountUp();
    }

    protected override void OnWake()
    {
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCurrencyListener(this);
        if (_contexts.game.hasCurrency) ShowNumber(_balance = _contexts.game.currency.Value);
        canvasGroup?.Alpha = 0;
    }

    protected override void OnEnable()
    {
        if (_gameListener is { isEnabled: true }) _gameListener.AddTargetFlyingParticles(FlyingParticleType.Currency, GetPosition);
    }

    protected override void OnDisable()
    {
        if (_gameListener is { hasTargetFlyingParticles: true }) _gameListener.RemoveTargetFlyingParticles();
        // Must come before the fade is killed: it may call `Hide`, which sets `_visible` and
        // starts a new fade. The alpha is then set outright from that result.
        if (_tween is { IsActive: true }) EndCountUp();

        _fadeTween?.Kill();
        _scaleSequence?.Kill();
        canvasGroup?.Alpha = _visible ? 1 : 0;
        icon.LocalScale = Vector3.One;
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    private void CountUp(int from)
    {
        // A double, since the difference of two ints can overflow. The count is cut to whole
        // coins, so a gain of 1 shows only at the very end of the tween, which is why that tween
        // is the shorter one.
        var gain = (double)_balance - from;
        _tween?.Kill();
        Visible = true;

        // A share of the way is tweened, since a float cannot hold every balance.
        _tween = Tween.Value(0, 1, gain == 1 ? FirstArrival : Config.FlyingMoneyDuration, share => CountTo((int)(from + gain * share)))
            .OwnedBy(Object)
            .OnComplete(() => Visible = stayVisibleAfterGain);
    }

    private void CountTo(int value)
    {
        if (value == _currentValue) return;

        if (value > _currentValue)
        {
            _scaleSequence?.Kill();
            _scaleSequence = Tween.Sequence().Append(icon.TweenScale(1.1f, 0.2f)).Append(icon.TweenScale(1, 0.1f));
        }

        ShowNumber(value);
    }

    /// <summary>Shows the true balance at once. A count-up that played on would overwrite it with an older one.</summary>
    private void EndCountUp()
    {
        if (_tween is { IsActive: true })
        {
            _tween.Kill();
            if (!stayVisibleAfterGain) Hide(FadeSeconds, LingerSeconds);
        }

        ShowNumber(_balance);
    }

    private void ShowNumber(int value) => (_currentValue, moneyText.Text) = (value, value.AsText());

    private void Fade(bool visible, float duration, float delay)
    {
        _visible = visible;
        _fadeTween?.Kill();
        _fadeTween = canvasGroup?.TweenAlpha(visible ? 1 : 0, duration).WithDelay(delay);
    }
}
