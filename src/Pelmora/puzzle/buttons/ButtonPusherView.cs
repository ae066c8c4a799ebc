/*
 * Links a button entity to its arms: press and cancel go through the base view first and then the
 * animator, while the pusher event says which directions push and which are blocked.
 * SetupSceneObject lays out body, arms and arrows from the entity's pusher data.
 */
namespace Pelmora;

/// <summary>A button with pusher arms, on one cell or two.</summary>
/// <param name="body">Is moved to the middle of the cells that the button covers.</param>
public sealed class ButtonPusherView(ButtonParts parts, SceneObject body, PushersAnimator pusherAnimator) : ButtonView(parts),
    IPusherAnimationListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddPusherAnimationListener(this);
    }

    public override void OnButtonPressed(GameEntity entity)
    {
        base.OnButtonPressed(entity);
        pusherAnimator.PlayExpectation();
    }

    public override void OnButtonCanceled(GameEntity entity)
    {
        base.OnButtonCanceled(entity);
        pusherAnimator.PlayCancel();
    }

    public void OnPusherAnimation(GameEntity entity, HashSet<Direction> pushAnimationGroup, HashSet<Direction> pushBlockedAnimationGroup)
    {
        pusherAnimator.PlayPush(pushAnimationGroup);
        pusherAnimator.PlayPushBlocked(pushBlockedAnimationGroup);
    }

    protected override void SetupSceneObject()
    {
        var cell = LinkedEntity.position3Int.Value;
        var pushers = LinkedEntity.pushers.PushersData;
        var middle = pushers.Select(pusher => (Vector3)pusher.Position).GetBounds().Center;
        // The root stays on the entity's cell: for cells at x 2 and 3, linked at 2, the body
        // shifts by 0.5.
        body.LocalPosition = middle - cell;

        // The middle above counts every pusher; arms and arrows come only from those left here.
        List<PusherData> arms = [.. pushers.WithoutInnerPushers(cell)];
        pusherAnimator.Setup(arms, cell);
        foreach (var arm in arms) ButtonTemplates.AddArrow(Parts, arm.Position - middle, arm.Direction.ToDirection());
    }
}
