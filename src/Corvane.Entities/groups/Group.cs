namespace Corvane.Entities;

/// <summary>The entities of a context that a matcher accepts. Replacing a component does not move an entity within it.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    internal Group(Context context, Matcher<TEntity> matcher) : base(new())
    {
        Watch = new GroupWatch(context, matcher, this);
        foreach (var column in Watch.Columns) column.Watch(Watch);
    }

    internal GroupWatch Watch { get; }
}
