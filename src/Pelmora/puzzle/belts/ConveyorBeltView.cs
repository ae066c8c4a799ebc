namespace Pelmora;

/// <summary>A cell of belt, turned the way it runs.</summary>
public sealed class ConveyorBeltView : LevelObjectView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Object.Children[0].Rotation = Quaternion.Euler(0, 90 * (int)entity.conveyorBelt.Direction, 0);
    }
}
