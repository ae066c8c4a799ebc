namespace Corvane.Entities;

/// <summary>A matcher for the entities of one context. Combining matchers makes a new one, so do it once and keep the group.</summary>
public sealed class Matcher<TEntity> : Matcher where TEntity : Entity
{
    private Matcher(IEnumerable<int> all, IEnumerable<int> any, IEnumerable<int> none) : base(all, any, none) { }

    public static Matcher<TEntity> AllOf(params int[] indices) => new(indices, [], []);

    /// <summary>Starts a matcher from its any-of part; the generated matcher classes offer this as <c>AnyOf</c>.</summary>
    public static Matcher<TEntity> AtLeastOneOf(params int[] indices) => new([], indices, []);

    /// <summary>The component indices of matchers that each stand for one component.</summary>
    public static int[] IndicesOf(Matcher<TEntity>[] matchers) => Array.ConvertAll(matchers, matcher =>
        matcher is { All: [var index], Any: [], None: [] }
            ? index
            : throw new ArgumentException("Only matchers of a single component can be combined.", nameof(matchers)));

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] components) => new(All, [.. Any, .. IndicesOf(components)], None);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] components) => new(All, Any, [.. None, .. IndicesOf(components)]);
}
