namespace Corvane.Entities;

/// <summary>Finds the entities of a group by a key. A context knows its indices by name.</summary>
public abstract class EntityIndex
{
    private protected EntityIndex(string name) => Name = name;

    public string Name { get; }

    /// <summary>Files the entity anew after a change of a component that the index's group looks at.</summary>
    internal abstract void Update(Entity entity);
}

/// <summary>The upkeep that both kinds of index share. It remembers each entity's key, so an entity leaves under the key it had.</summary>
public abstract class EntityIndex<TEntity, TKey> : EntityIndex where TEntity : Entity where TKey : notnull
{
    private readonly EntityTable<(bool IsFiled, TKey Key)> _entries = new();
    private readonly Group<TEntity> _group;
    private readonly Func<TEntity, TKey> _keyOf;

    private protected EntityIndex(string name, Group<TEntity> group, Func<TEntity, TKey> keyOf) : base(name)
    {
        _group = group;
        _keyOf = keyOf;
        foreach (var column in group.Watch.Columns) column.Watch(this);
        foreach (var entity in group) Update(entity);
    }

    internal sealed override void Update(Entity entity)
    {
        var member = (TEntity)entity;
        if (!member.isEnabled || !_group.Contains(member))
        {
            TakeOut(member);
            return;
        }

        var key = _keyOf(member);
        if (_entries[member] is (true, var oldKey) && EqualityComparer<TKey>.Default.Equals(oldKey, key)) return;

        TakeOut(member);
        File(key, member);
        _entries[member] = (true, key);
    }

    private protected abstract void File(TKey key, TEntity entity);

    private protected abstract void Unfile(TKey key, TEntity entity);

    private void TakeOut(TEntity entity)
    {
        ref var entry = ref _entries[entity];
        if (entry.IsFiled) Unfile(entry.Key, entity);
        entry = default;
    }
}
