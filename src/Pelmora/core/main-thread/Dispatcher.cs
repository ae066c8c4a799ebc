namespace Corvane.Core;

/// <summary>Brings work from any thread onto the main one, the only thread that may touch entities.</summary>
public sealed class Dispatcher(Thread mainThread)
{
    private readonly int _mainThreadId = mainThread.ManagedThreadId;
    private readonly Lock _lock = new();
    private readonly List<Action> _pending = [];
    private readonly Queue<Action> _taken = [];

    private bool IsOnMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Runs the action at once on the main thread; from any other it waits for the next <see cref="Run"/>.</summary>
    public void Queue(Action action)
    {
        if (IsOnMainThread) action();
        else lock (_lock) _pending.Add(action);
    }

    /// <summary>Runs what has been queued so far, in order. If an action throws, those behind it wait for the next run.</summary>
    public void Run()
    {
        if (!IsOnMainThread) return;

        lock (_lock)
        {
            foreach (var action in _pending) _taken.Enqueue(action);
            _pending.Clear();
        }

        while (_taken.TryDequeue(out var action)) action();
    }
}
