namespace Corvane.Idle;

/// <summary>A button of the idle screen, which draws the eye for the first seconds of a visit.</summary>
public abstract class IdleWorldButton(UiImageButton button, UiAnimation[] animations) : Behaviour
{
    private const float AttentionSeconds = 5;

    private Tween? _delayedStopAnimations;

    protected abstract void Act(GameContext game);

    protected override void OnWake() => button.AddClickListener(_ => Act(Contexts.sharedInstance.game));

    protected override void OnEnable()
    {
        animations.Toggle(true);
        _delayedStopAnimations = Tween.Delay(AttentionSeconds, () => animations.Toggle(false));
    }

    protected override void OnDisable() => _delayedStopAnimations?.Kill();
}

/// <summary>Leads back to the puzzle.</summary>
public sealed class IdleWorldCloseButton(UiImageButton button, params UiAnimation[] animations) : IdleWorldButton(button, animations)
{
    protected override void Act(GameContext game) => game.CreateEntity().isIdleCloseWorld = true;
}

/// <summary>Shows a newcomer where building begins.</summary>
public sealed class IdleWorldBuyButton(UiImageButton button, params UiAnimation[] animations) : IdleWorldButton(button, animations)
{
    /// <summary>The area whose cards it opens.</summary>
    public static (int Island, int Area) Selects => (0, 0);

    protected override void Act(GameContext game) => game.ReplaceIdleAreaSelected(Selects.Island, Selects.Area);
}
