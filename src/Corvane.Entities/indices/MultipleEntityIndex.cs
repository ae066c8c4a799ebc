using System.Runtime.InteropServices;

namespace Corvane.Entities;

/// <summary>An index with any number of entities to a key.</summary>
/// <param name="name">The name under which the context knows the index.</param>
/// <param name="group">The entities to file.</param>
/// <param name="keyOf">Reads the key from components that the group's matcher names.</param>
public class MultipleEntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey> keyOf)
    : EntityIndex<TEntity, TKey>(name, group, keyOf) where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, EntitySet<TEntity>> _sets = [];
    private readonly EntityTable<int> _positions = new();

    /// <summary>The index's own set for the key: one obtained while empty later holds the entities filed under it.</summary>
    public EntitySet<TEntity> GetEntities(TKey key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_sets, key, out _) ??= new EntitySet<TEntity>(_positions);

    private protected sealed override void File(TKey key, TEntity entity) => GetEntities(key).Add(entity);

    private protected sealed override void Unfile(TKey key, TEntity entity) => _sets[key].Remove(entity);
}
