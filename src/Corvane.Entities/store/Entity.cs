using System.Diagnostics.CodeAnalysis;

namespace Corvane.Entities;

/// <summary>
/// A thing in a context, described by the components it carries. Its object is reused once it is destroyed and nobody retains it,
/// so whoever keeps an entity that others may destroy must retain it.
/// </summary>
public abstract class Entity(Context context)
{
    private readonly Column[] _columns = context.Columns;
    private ComponentMask _components;
    private HashSet<object>? _owners;
    private int _holds;

    /// <summary>Counts up through the context's entities: smaller is older.</summary>
    public int creationIndex { get; private set; }

    /// <summary>True from creation until destruction.</summary>
    public bool isEnabled { get; private set; }

    internal Context Context => context;

    /// <summary>The place of this object in the context's tables, which it keeps through every reuse.</summary>
    internal int Row { get; } = context.AddRow();

    public bool HasComponent(int index) => _components.Has(index);

    public IComponent GetComponent(int index)
    {
        if (!HasComponent(index)) ThrowMissing("read", index);
        return _columns[index].Get(this);
    }

    /// <summary>A copy of the entity's components, in index order.</summary>
    public IComponent[] GetComponents() => [.. ComponentIndices().Select(GetComponent)];

    public void AddComponent(int index, IComponent component)
    {
        if (HasComponent(index)) ThrowDuplicate(index);
        Gain(index, component);
    }

    /// <summary>Puts the component in place of the one that the entity has, or adds it.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        if (!HasComponent(index))
        {
            Gain(index, component);
            return;
        }

        _columns[index].Put(this, component);
        _columns[index].Announce(this, replaced: true);
    }

    public void RemoveComponent(int index)
    {
        if (!HasComponent(index)) ThrowMissing("remove", index);
        _components.Clear(index);
        Lose(index);
    }

    /// <summary>Adds or removes a flag. Setting the state that it already has does nothing.</summary>
    public void SetFlag(int index, bool value)
    {
        if (value == HasComponent(index)) return;

        if (value) Gain(index, null);
        else RemoveComponent(index);
    }

    public void Destroy()
    {
        if (!isEnabled) throw new EntityException($"Could not destroy {this} a second time!", "Check isEnabled first.");

        // All components go at once, so that the entity passes through no group on its way out.
        var carried = _components;
        _components = default;
        isEnabled = false;
        for (var index = carried.Next(0); index >= 0; index = carried.Next(index + 1)) Lose(index);

        context.Forget(this);
        LetGo();
    }

    /// <summary>Keeps this object from being reused until <paramref name="owner"/> releases it.</summary>
    public void Retain(object owner)
    {
        if (_holds == 0) throw new EntityException($"Could not retain {this}!", "Retain an entity before it is destroyed.");

        _owners ??= new HashSet<object>(ReferenceEqualityComparer.Instance);
        if (!_owners.Add(owner)) throw new EntityException($"{owner} already retains {this}!", "An owner retains an entity once.");
        Hold();
    }

    public void Release(object owner)
    {
        if (_owners?.Remove(owner) != true) throw new EntityException($"{owner} does not retain {this}!", "An owner releases once.");
        LetGo();
    }

    public override string ToString()
    {
        var contents = isEnabled ? string.Join(", ", ComponentIndices().Select(context.NameOf)) : "destroyed";
        return $"{context.Name} entity {creationIndex} ({contents})";
    }

    /// <summary>A spare component object, whose fields still hold their old values, or none.</summary>
    protected IComponent? TakePooled(int index) => _columns[index].TakePooled();

    /// <summary>Starts a life of this object. Being alive is itself a hold, which ends with <see cref="Destroy"/>.</summary>
    internal void Enable(int newCreationIndex)
    {
        creationIndex = newCreationIndex;
        isEnabled = true;
        Hold();
    }

    /// <summary>The store's own way of retaining, which needs no record of the owner.</summary>
    internal void Hold() => _holds++;

    internal void LetGo()
    {
        if (--_holds == 0) context.Recycle(this);
    }

    private void Gain(int index, IComponent? component)
    {
        if (!isEnabled) ThrowDestroyed(index);

        var column = _columns[index];
        if (component is not null) column.Put(this, component);
        _components.Set(index);
        column.Announce(this);
        context.OnComponentAdded(this, index);
    }

    private void Lose(int index)
    {
        _columns[index].Put(this, null);
        _columns[index].Announce(this);
    }

    private IEnumerable<int> ComponentIndices()
    {
        for (var index = _components.Next(0); index >= 0; index = _components.Next(index + 1)) yield return index;
    }

    [DoesNotReturn]
    private void ThrowMissing(string verb, int index) =>
        throw new EntityException($"Could not {verb} {context.NameOf(index)} of {this}!", "Check that the entity has the component.");

    [DoesNotReturn]
    private void ThrowDuplicate(int index) =>
        throw new EntityException($"Could not add a second {context.NameOf(index)} to {this}!", "Replace the component instead.");

    [DoesNotReturn]
    private void ThrowDestroyed(int index) =>
        throw new EntityException($"Could not add {context.NameOf(index)} to {this}!", "Check isEnabled first.");
}
