namespace Corvane.Idle;

/// <summary>Makes the camera on its object known as the idle world's.</summary>
public sealed class IdleWorldCameraView : SelfLinkedView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleWorldCamera(Object.Get<Camera>());
    }
}
