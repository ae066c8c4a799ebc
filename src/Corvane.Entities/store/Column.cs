namespace Corvane.Entities;

/// <summary>All that a context keeps for one kind of component: who carries which object, the spare objects, and who watches.</summary>
internal sealed class Column(Type componentType)
{
    private readonly EntityTable<IComponent?> _carried = new();
    private readonly Stack<Cell<IComponent>> _pool = new();
    private GroupWatch[] _groups = [];
    private EntityIndex[] _indices = [];

    /// <summary>A flag has no state, so it is only a bit on its entity; this object stands for it when one is asked for.</summary>
    private IComponent SharedFlag => field ??= (IComponent)Activator.CreateInstance(componentType)!;

    public IComponent Get(Entity entity) => _carried[entity] ?? SharedFlag;

    public IComponent? TakePooled() => _pool.TryPop(out var pooled) ? pooled.Value : null;

    /// <summary>Gives the entity another object, or none, and pools the one it had.</summary>
    public void Put(Entity entity, IComponent? component)
    {
        ref var carried = ref _carried[entity];
        if (carried is not null && carried != component) _pool.Push(new(carried));
        carried = component;
    }

    public void Watch(GroupWatch group) => _groups = [.. _groups, group];

    public void Watch(EntityIndex index) => _indices = [.. _indices, index];

    /// <summary>Indices come last because they can refuse an entity, which must not leave a group out of date.</summary>
    public void Announce(Entity entity, bool replaced = false)
    {
        foreach (var group in _groups) group.Update(entity, replaced);
        foreach (var index in _indices) index.Update(entity);
    }
}
