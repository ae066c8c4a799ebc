/*
 * Switches its scene object on or off by whether the set of blockers is empty. Subclasses narrow
 * the rule by overriding IsVisible.
 */
namespace Corvane.Ui;

/// <summary>A part of the HUD, shown only while nothing blocks it.</summary>
public class GameUiView : EngineView, IAnyGameUiBlockersListener
{
    protected virtual bool IsVisible => Contexts.game.gameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyGameUiBlockersListener(this);
        // Sets the starting state, without waiting for a blocker to come or go.
        UpdateVisible();
    }

    public virtual void OnAnyGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();

    protected virtual void UpdateVisible() => Object.IsActive = IsVisible;
}
