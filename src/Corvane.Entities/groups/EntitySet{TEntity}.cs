using System.Collections;
using System.Runtime.CompilerServices;

namespace Corvane.Entities;

/// <summary>
/// A set of entities that the store keeps current, in the order in which they joined. Walking it allocates nothing, and entities may be
/// changed or destroyed meanwhile: a walk skips those that have left and does not reach those that joined after it began.
/// </summary>
public class EntitySet<TEntity> : EntitySet, IReadOnlyCollection<TEntity> where TEntity : Entity
{
    internal EntitySet(EntityTable<int> positions) : base(positions) { }

    public bool Contains(TEntity entity) => Has(entity);

    /// <summary>The only member, or none. More than one is an error.</summary>
    public TEntity? GetSingleEntity()
    {
        if (Count > 1)
            throw new EntityException($"Expected one entity but found {string.Join(" and ", this)}!", "Walk the entities instead.");

        foreach (var entity in this) return entity;
        return null;
    }

    public TEntity[] ToArray()
    {
        var copy = new TEntity[Count];
        var next = 0;
        foreach (var entity in this) copy[next++] = entity;
        return copy;
    }

    /// <summary>Makes the buffer a copy of the set, and returns it.</summary>
    public List<TEntity> CopyTo(List<TEntity> buffer)
    {
        buffer.Clear();
        foreach (var entity in this) buffer.Add(entity);
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One walk over the set. The default value is a walk over nothing.</summary>
    public struct Enumerator(EntitySet<TEntity> set) : IEnumerator<TEntity>
    {
        private int _end = set.BeginWalk();
        private bool _isOpen = true;
        private int _next;
        private Entity? _current;

        public readonly TEntity Current => Unsafe.As<TEntity>(_current)!;

        readonly object IEnumerator.Current => Current;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (_next < _end)
            {
                if ((_current = set.At(_next++)) is not null) return true;
            }

            return false;
        }

        public void Reset() => _next = 0;

        public void Dispose()
        {
            if (_isOpen) set.EndWalk();
            (_isOpen, _end) = (false, 0);
        }
    }
}
