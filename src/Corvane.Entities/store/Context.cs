/*
 * Owns the component columns, the set of living entities, the spare entities and the named indices
 * of one world. The typed context creates an entity by calling TakeReusable, making a new one if
 * that gives null, and then Admit. Forget takes an entity out of the living set, and Recycle puts
 * it where TakeReusable finds it.
 */
namespace Corvane.Entities;

/// <summary>A world of entities with its own kinds of component. For the main thread only.</summary>
public abstract class Context
{
    private readonly Stack<Cell<Entity>> _reusable = new();
    private readonly Dictionary<string, EntityIndex> _indices = [];
    private readonly EntitySet _entities;
    private int _nextCreationIndex;
    private int _rows;

    private protected Context(ContextInfo info, EntitySet entities)
    {
        if (info.ComponentTypes.Count > ComponentMask.Capacity)
            throw new EntityException($"{info.Name} has over {ComponentMask.Capacity} components!", "Split the context.");

        Info = info;
        // A component's index is its position here, so the order of ComponentTypes must agree with
        // that of ComponentNames.
        Columns = [.. info.ComponentTypes.Select(type => new Column(type))];
        _entities = entities;
    }

    public ContextInfo Info { get; }

    public string Name => Info.Name;

    /// <summary>The number of living entities.</summary>
    public int Count => _entities.Count;

    internal Column[] Columns { get; }

    public void AddIndex(EntityIndex index)
    {
        if (!_indices.TryAdd(index.Name, index))
            throw new EntityException($"{Name} already has an index named {index.Name}!", "Give each index its own name.");
    }

    /// <summary>
    /// A missing name and an index of another type both end as null, and so in the same exception.
    /// </summary>
    public TIndex GetIndex<TIndex>(string name) where TIndex : EntityIndex =>
        _indices.GetValueOrDefault(name) as TIndex
        ?? throw new EntityException($"{Name} has no {typeof(TIndex).Name} named {name}!", "Add the index to the context first.");

    /// <summary>Destroys every entity and starts the creation index again. Groups and indices stay in use.</summary>
    public void Reset()
    {
        DestroyAllEntities();
        // The next entity admitted gets creation index 0, so these numbers are unique only between
        // resets.
        _nextCreationIndex = 0;
    }

    public abstract void DestroyAllEntities();

    public override string ToString() => Name;

    internal string NameOf(int index) => Info.ComponentNames[index];

    /// <summary>
    /// Gives 0, then 1, and so on. Reset leaves this count alone, unlike the creation index.
    /// </summary>
    internal int AddRow() => _rows++;

    internal void Forget(Entity entity) => _entities.Remove(entity);

    /// <summary>
    /// Kept apart from Forget so that an entity can leave the living set while a collector still
    /// holds it, and be reused only later.
    /// </summary>
    internal void Recycle(Entity entity) => _reusable.Push(new(entity));

    internal abstract void OnComponentAdded(Entity entity, int index);

    private protected Entity? TakeReusable() => _reusable.TryPop(out var reusable) ? reusable.Value : null;

    private protected void Admit(Entity entity)
    {
        // Enabled before it joins, so the living set does not gain an entity without its creation
        // index.
        entity.Enable(_nextCreationIndex++);
        _entities.Add(entity);
    }
}
