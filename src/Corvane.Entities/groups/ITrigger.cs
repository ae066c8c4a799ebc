namespace Corvane.Entities;

/// <summary>A change of a group that a collector can wait for. A context's <c>When…</c> methods make them.</summary>
public interface ITrigger<out TEntity> where TEntity : Entity
{
    internal GroupWatch Group { get; }

    internal GroupChange Change { get; }

    /// <summary>Whether the entity is still as this trigger would have left it.</summary>
    bool StillHolds(Entity entity);
}

[Flags]
internal enum GroupChange
{
    Added = 1,
    Removed = 2,
}

internal sealed record Trigger<TEntity>(GroupWatch Group, GroupChange Change) : ITrigger<TEntity> where TEntity : Entity
{
    public bool StillHolds(Entity entity) =>
        entity.Context == Group.Context && (Change & (Group.Members.Has(entity) ? GroupChange.Added : GroupChange.Removed)) != 0;
}
