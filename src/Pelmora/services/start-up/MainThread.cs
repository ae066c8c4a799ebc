namespace Corvane.Services;

/// <summary>The way back from an outside SDK's thread.</summary>
internal static class MainThread
{
    /// <summary>Wraps a handler so that it runs on the main thread. Call this there: it reads the App context.</summary>
    public static Action<T> OnMainThread<T>(this Contexts contexts, Action<T> handler)
    {
        var dispatcher = contexts.app.mainThreadDispatcher.Value;
        return argument => dispatcher.Queue(() => handler(argument));
    }

    /// <inheritdoc cref="OnMainThread{T}"/>
    public static Action OnMainThread(this Contexts contexts, Action handler)
    {
        var dispatcher = contexts.app.mainThreadDispatcher.Value;
        return () => dispatcher.Queue(handler);
    }
}
