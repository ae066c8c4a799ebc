namespace Corvane.Entities;

/// <summary>Keeps objects for reuse, and makes one when it has none.</summary>
/// <param name="factory">Makes a new object.</param>
/// <param name="reset">Runs on each object that is put back.</param>
public class ObjectPool<T>(Func<T> factory, Action<T>? reset = null)
{
    private readonly Stack<T> _stored = new();

    public int Count => _stored.Count;

    /// <summary>The object put back last, or a new one.</summary>
    public virtual T Get() => _stored.TryPop(out var stored) ? stored : factory();

    public virtual void Push(T obj)
    {
        reset?.Invoke(obj);
        _stored.Push(obj);
    }

    /// <summary>Empties the pool and hands over what it held.</summary>
    public T[] Drain()
    {
        var drained = _stored.ToArray();
        _stored.Clear();
        return drained;
    }
}
