namespace Pelmora;

/// <summary>Stands on its entity's <see cref="CellComponent"/>.</summary>
public sealed class CellView : EngineView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Object.Position = entity.cell.pos;
    }
}
