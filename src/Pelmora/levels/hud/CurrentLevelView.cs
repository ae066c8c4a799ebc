/*
 * Writes the level number into a label, through a listener entity that is made in OnWake and
 * destroyed in OnDestroy.
 */
namespace Corvane.Levels;

/// <summary>Shows the number of the level, counted from 1.</summary>
public sealed class CurrentLevelView(UiLabel levelText) : Behaviour, IAnyCompletedLevelsListener
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private GameEntity? _gameListener;

    public void OnAnyCompletedLevels(GameEntity entity, int value) => Show(value);

    protected override void OnWake()
    {
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
    }

    protected override void OnEnable()
    {
        // Shows a count that is already there; without one, the label waits for the listener.
        if (_contexts.game.hasCompletedLevels) Show(LevelService.CompletedLevels);
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    /// <summary>
    /// Three completed levels show as level 4.
    /// </summary>
    private void Show(int completedLevels) =>
        levelText.Text = _contexts.app.localization.value.GameMenuLevel((completedLevels + 1).AsText());
}
