/*
 * Switches its object off when the idle world takes the screen, and on again when the world gives
 * it up.
 */
namespace Corvane.Idle;

/// <summary>Hides its object while the idle world has the screen.</summary>
public sealed class DisableOnIdleView : SelfLinkedView, IAnyIdleWorldShownListener, IAnyIdleWorldShownRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Both listeners sit on the entity that SelfLinkedView made for this view, and go when it
        // is destroyed.
        entity.AddAnyIdleWorldShownListener(this);
        entity.AddAnyIdleWorldShownRemovedListener(this);
    }

    public void OnAnyIdleWorldShown(GameEntity entity) => Object.IsActive = false;

    public void OnAnyIdleWorldShownRemoved(GameEntity entity) => Object.IsActive = true;
}
