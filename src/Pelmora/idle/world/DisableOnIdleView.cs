namespace Corvane.Idle;

/// <summary>Hides its object for the length of a visit to the idle world.</summary>
public sealed class DisableOnIdleView : SelfLinkedView, IAnyIdleWorldListener, IAnyIdleWorldRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleWorldListener(this);
        entity.AddAnyIdleWorldRemovedListener(this);
    }

    public void OnAnyIdleWorld(GameEntity entity) => Object.IsActive = false;

    public void OnAnyIdleWorldRemoved(GameEntity entity) => Object.IsActive = true;
}
