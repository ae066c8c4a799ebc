using System.Runtime.CompilerServices;

namespace Corvane.Entities;

/// <summary>One value for each entity object of a context, found without hashing. It grows only as far as it is used.</summary>
internal sealed class EntityTable<T>
{
    private Cell<T>[] _cells = [];

    public ref T this[Entity entity]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (entity.Row >= _cells.Length) Array.Resize(ref _cells, Math.Max(16, entity.Row * 2));
            return ref _cells[entity.Row].Value;
        }
    }
}
