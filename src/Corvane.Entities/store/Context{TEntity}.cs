using System.Runtime.CompilerServices;

namespace Corvane.Entities;

/// <summary>A context together with the class of its entities; the base of each generated context.</summary>
public abstract class Context<TEntity> : Context where TEntity : Entity
{
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly Group<TEntity>?[] _carriers;
    private readonly EntitySet<TEntity> _entities;

    protected Context(ContextInfo info) : this(info, new EntitySet<TEntity>(new())) { }

    private Context(ContextInfo info, EntitySet<TEntity> entities) : base(info, entities)
    {
        _entities = entities;
        _carriers = new Group<TEntity>[Columns.Length];
    }

    /// <summary>Raised for each new entity, before its creator gets it.</summary>
    public event Action<TEntity>? EntityCreated;

    /// <summary>Raised when an entity gains a component that it lacked, once groups and indices are up to date.</summary>
    public event Action<TEntity, IComponent>? ComponentAdded;

    public TEntity CreateEntity()
    {
        var entity = Unsafe.As<TEntity>(TakeReusable()) ?? NewEntity();
        Admit(entity);
        EntityCreated?.Invoke(entity);
        return entity;
    }

    /// <summary>A copy of the living entities, oldest first.</summary>
    public TEntity[] GetEntities() => _entities.ToArray();

    /// <summary>The entities that match, kept current from now on. Equal matchers give the same group.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group)) return group;

        _groups[matcher] = group = new Group<TEntity>(this, matcher);
        foreach (var entity in _entities) group.Watch.Update(entity, replaced: false);
        return group;
    }

    /// <summary>Fires when an entity comes to match, and when a matching component of it is replaced.</summary>
    public ITrigger<TEntity> WhenAdded(Matcher<TEntity> matcher) => When(matcher, GroupChange.Added);

    /// <summary>Fires when an entity stops matching, which includes being destroyed.</summary>
    public ITrigger<TEntity> WhenRemoved(Matcher<TEntity> matcher) => When(matcher, GroupChange.Removed);

    public ITrigger<TEntity> WhenAddedOrRemoved(Matcher<TEntity> matcher) => When(matcher, GroupChange.Added | GroupChange.Removed);

    public sealed override void DestroyAllEntities()
    {
        foreach (var entity in _entities) entity.Destroy();
    }

    protected abstract TEntity NewEntity();

    /// <summary>The one entity that carries a unique component, or none.</summary>
    protected TEntity? FindUnique(int index) => (_carriers[index] ??= GetGroup(Matcher<TEntity>.AllOf(index))).GetSingleEntity();

    protected TEntity RequireUnique(int index) =>
        FindUnique(index)
        ?? throw new EntityException($"{Name} has no entity with {NameOf(index)}!", $"Check has{NameOf(index)} first.");

    /// <summary>Creates the entity that is to carry a unique component, provided that there is none yet.</summary>
    protected TEntity CreateUnique(int index)
    {
        if (FindUnique(index) is null) return CreateEntity();

        var name = NameOf(index);
        throw new EntityException(
            $"Could not set {name}!\n{Name} already has an entity with {Info.ComponentTypes[index].Name}!",
            $"You should check if the context already has a {char.ToLowerInvariant(name[0])}{name[1..]}Entity before setting it "
            + $"or use context.Replace{name}().");
    }

    protected void SetUniqueFlag(int index, bool value)
    {
        var entity = FindUnique(index);
        if (!value) entity?.Destroy();
        else if (entity is null) CreateEntity().SetFlag(index, true);
    }

    internal sealed override void OnComponentAdded(Entity entity, int index) =>
        ComponentAdded?.Invoke((TEntity)entity, Columns[index].Get(entity));

    private Trigger<TEntity> When(Matcher<TEntity> matcher, GroupChange change) => new(GetGroup(matcher).Watch, change);
}
