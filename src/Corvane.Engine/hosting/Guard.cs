namespace Corvane.Engine;

/// <summary>Calls into game code: an exception there is logged, and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Run(handler, static call => call());
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Run(argument, handler);
    }
}
