/*
 * Writes the sign once on linking, if a completed-levels entity exists by then, and again on each
 * notice from the listener that Link adds and RemoveListeners takes off.
 */
namespace Corvane.Idle;

/// <summary>A barrier whose sign says how far the player is from the puzzle level that opens it.</summary>
public sealed class IdleIslandLevelUnlockView(Label levelRequirementsText) : IdleIslandUnlockView, IAnyCompletedLevelsListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCompletedLevelsListener(this);
        if (contexts.game.completedLevelsEntity is { } completed) OnAnyCompletedLevels(completed, completed.completedLevels.Value);
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value)
    {
        var required = LinkedEntity.idleIslandConfig.Value.UnlockAmountRequired;
        // Completed levels plus one, as in IdleIslandLevelUnlockSystem, capped at the goal: 24
        // completed with 20 required reads 20 of 20.
        var current = Math.Min(value + 1, required);
        levelRequirementsText.Text = Contexts.app.localization.value.IdleIslandUnlockLevels($"{current}", $"{required}");
    }

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveAnyCompletedLevelsListener(this);
        base.RemoveListeners();
    }
}
