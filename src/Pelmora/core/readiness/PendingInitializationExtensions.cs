namespace Corvane.Core;

/// <summary>How a service makes the app wait for its start-up.</summary>
public static class PendingInitializationExtensions
{
    /// <summary>To be called while the root group is initialised.</summary>
    public static void BeginInitialization(this AppContext context, object service) =>
        context.CreateEntity().AddPendingInitialization(service);

    /// <summary>To be called when the start-up has ended, whether it succeeded or not.</summary>
    public static void EndInitialization(this AppContext context, object service) =>
        context.GetEntityWithPendingInitialization(service)?.Destroy();
}
