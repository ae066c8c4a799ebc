/*
 * Decides whether an entity's components satisfy three lists of indices, and lets equal conditions
 * stand for each other. The constructor puts the lists in a standard form, which Matches reads and
 * which Equals and GetHashCode compare. A context relies on that equality to find an existing
 * group by its matcher.
 */
namespace Corvane.Entities;

/// <summary>A condition on an entity's components: all of some, at least one of others, and none of a third kind.</summary>
public abstract class Matcher
{
    private protected Matcher(IEnumerable<int> all, IEnumerable<int> any, IEnumerable<int> none)
    {
        (All, Any, None) = (Sorted(all), Sorted(any), Sorted(none));
        // A none-of list alone is refused, since it would accept an entity that carries nothing.
        if (All.Length + Any.Length == 0) throw new ArgumentException("A matcher must ask for at least one component.");
    }

    /// <summary>Every component whose change can alter the answer.</summary>
    internal IEnumerable<int> Components => All.Union(Any).Union(None);

    private protected int[] All { get; }
    private protected int[] Any { get; }
    private protected int[] None { get; }

    public bool Matches(Entity entity)
    {
        foreach (var index in All)
        {
            if (!entity.HasComponent(index)) return false;
        }

        // HasAny gives false for an empty list, so an empty any-of part has to be let through
        // separately. With All [1], Any [2, 3] and None [4], an entity with 1 and 3 matches; 1
        // alone fails, and so do 1, 3 and 4 together.
        return (Any.Length == 0 || HasAny(entity, Any)) && !HasAny(entity, None);
    }

    public sealed override bool Equals(object? obj) =>
        obj is Matcher other && other.GetType() == GetType()
        && All.SequenceEqual(other.All) && Any.SequenceEqual(other.Any) && None.SequenceEqual(other.None);

    public sealed override int GetHashCode() => HashCode.Combine(Hash(All), Hash(Any), Hash(None));

    private static bool HasAny(Entity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.HasComponent(index)) return true;
        }

        return false;
    }

    /// <summary>
    /// Equals compares element by element, so order and repeats must go first: 3, 1, 3 becomes 1,
    /// 3.
    /// </summary>
    private static int[] Sorted(IEnumerable<int> indices) => [.. indices.Distinct().Order()];

    private static int Hash(int[] indices)
    {
        var hash = new HashCode();
        foreach (var index in indices) hash.Add(index);
        return hash.ToHashCode();
    }
}
