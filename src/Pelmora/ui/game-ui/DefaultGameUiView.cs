namespace Corvane.Ui;

/// <summary>A part of the HUD that every game gets, and that a game may hide apart from its own.</summary>
public class DefaultGameUiView : GameUiView, IAnyDefaultGameUiBlockersListener
{
    protected override bool IsVisible => base.IsVisible && Contexts.game.defaultGameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyDefaultGameUiBlockersListener(this);
    }

    public virtual void OnAnyDefaultGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();
}
