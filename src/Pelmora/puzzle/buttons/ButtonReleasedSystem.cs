namespace Pelmora;

/// <summary>Counts a tap, hands the button to its pushers, and spends a charge on its dispensers.</summary>
public sealed class ButtonReleasedSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.ButtonReleased))
{
    private readonly GameContext _game = contexts.game;

    protected override void Execute(ReadOnlySpan<GameEntity> buttons)
    {
        DailyGoalUpdate();

        foreach (var button in buttons)
        {
            _game.ReplaceTriggeredButton(button);
            if (button.charges.Value == 0) continue;

            button.ReplaceCharges(button.charges.Value - 1);
            _game.ReplaceTriggeredDispensers(button);

            // The last charge may be spent on a blocked outlet, and then no move asks for the check.
            if (button.charges.Value == 0) _game.isCheckLevelComplete = true;
        }
    }

    private void DailyGoalUpdate() => _game.ReplaceDailyGoal_pressButtonCount(_game.dailyGoal_pressButtonCount.Value + 1);
}
