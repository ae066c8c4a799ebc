namespace Corvane.Idle;

/// <summary>A view that makes an entity of its own when it wakes, and takes that entity with it when it is destroyed.</summary>
public abstract class SelfLinkedView : EngineView
{
    protected override void OnWake() => Link(Contexts.sharedInstance, Contexts.sharedInstance.game.CreateEntity());

    protected override void OnDestroy()
    {
        if (!IsLinked) return;

        var entity = LinkedEntity;
        Unlink();
        entity.Destroy();
    }
}
