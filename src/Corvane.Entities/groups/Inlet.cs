namespace Corvane.Entities;

/// <summary>The way by which the entities of one context enter a collector: each once, and held.</summary>
internal sealed class Inlet(List<Cell<Entity>> gathered)
{
    private readonly EntityTable<int> _positions = new();

    public void Gather(Entity entity)
    {
        ref var position = ref _positions[entity];
        if (position < gathered.Count && gathered[position].Value == entity) return;

        position = gathered.Count;
        gathered.Add(new(entity));
        entity.Hold();
    }
}
