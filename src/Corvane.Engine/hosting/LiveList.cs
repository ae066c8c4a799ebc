namespace Corvane.Engine;

/// <summary>
/// A set in order of addition that may change while it is walked: a walk skips what was removed meanwhile
/// and leaves what was added to the next one. Adding, removing and walking allocate nothing once it has grown.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        if (_slotOf.TryAdd(item, _slots.Count)) _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (!_slotOf.Remove(item, out var slot)) return;
        _slots[slot] = null;
        CloseGapsWhenSparse();
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGapsWhenSparse()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count) return;

        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++) _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> _list;
        private readonly int _end;
        private int _slot = -1;

        internal Walk(LiveList<T> list)
        {
            _list = list;
            _end = list._slots.Count;
            list._walks++;
        }

        public readonly T Current => _list._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (_list._slots[_slot] is not null) return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            _list._walks--;
            _list.CloseGapsWhenSparse();
        }
    }
}
