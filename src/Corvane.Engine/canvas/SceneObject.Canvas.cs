/*
 * Gives scene objects their rectangles on demand and keeps these in step with changes of parent
 * and order.
 */
namespace Corvane.Engine;

public sealed partial class SceneObject : ISceneNode
{
    SceneObject ISceneNode.Object => this;

    /// <summary>Set on first use. Everything beneath an object with a rectangle has one too.</summary>
    internal CanvasRect? OwnRect { get; private set; }

    internal CanvasRect EnsureRect()
    {
        if (OwnRect is not null) return OwnRect;

        OwnRect = new CanvasRect(this);
        OwnRect.JoinParent();
        // Runs after this rectangle is placed, since children are measured against its area; those
        // that already had one are placed anew.
        foreach (var child in _children) child.EnsureRect().JoinParent();
        return OwnRect;
    }

    private void RectChangedParent()
    {
        if (Parent?.OwnRect is not null) EnsureRect();
        OwnRect?.JoinParent();
        RectChangedOrder();
    }

    private void RectChangedOrder()
    {
        // Objects without a rectangle have no layout to invalidate.
        if (OwnRect is null) return;

        OwnRect.InvalidateLayout();
        if (Scene is not null) Host.Current.Canvases.InvalidateOrder();
    }
}
