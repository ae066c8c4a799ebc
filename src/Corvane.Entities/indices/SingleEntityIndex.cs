namespace Corvane.Entities;

/// <summary>An index with at most one entity to a key. A second entity under the same key is an error, and is not filed.</summary>
/// <param name="name">The name under which the context knows the index.</param>
/// <param name="group">The entities to file.</param>
/// <param name="keyOf">Reads the key from components that the group's matcher names.</param>
public class SingleEntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey> keyOf)
    : EntityIndex<TEntity, TKey>(name, group, keyOf) where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public TEntity? GetEntity(TKey key) => _entities.TryGetValue(key, out var entity) ? entity : null;

    private protected sealed override void File(TKey key, TEntity entity)
    {
        if (_entities.TryAdd(key, entity)) return;

        throw new EntityException(
            $"Could not file {entity} under '{key}' in the index {Name}: {_entities[key]} is there!",
            "A single index takes one entity for each key.");
    }

    private protected sealed override void Unfile(TKey key, TEntity entity) => _entities.Remove(key);
}
