namespace Corvane.Core;

/// <summary>A pool that tells each object when it is handed out (true) and when it is put back (false).</summary>
public sealed class ResetableObjectPool<T>(Func<T> factoryMethod, Action<T, bool>? resetMethod) : ObjectPool<T>(factoryMethod)
{
    public override T Get()
    {
        var obj = base.Get();
        resetMethod?.Invoke(obj, true);
        return obj;
    }

    public override void Push(T obj)
    {
        base.Push(obj);
        resetMethod?.Invoke(obj, false);
    }
}
