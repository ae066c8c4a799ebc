namespace Corvane.Entities;

/// <summary>Keeps objects for reuse, and makes one when it has none.</summary>
/// <param name="factory">Makes a new object.</param>
/// <param name="reset">Runs on each object that is put back.</param>
public class ObjectPool<T>(Func<T> factory, Action<T>? reset = null)
{
    /// <summary>Room for the few that are usually out at once, so that putting back the first ones takes no memory in a frame.</summary>
    private const int FirstRoom = 16;

    private readonly Stack<T> _stored = new(FirstRoom);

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
