namespace Corvane.Core;

/// <summary>Offers the main-thread dispatcher, and runs its queue in every frame in which the app is not paused.</summary>
public sealed class QueueOnMainThreadSystem(Contexts contexts, Thread mainThread) : IInitializeSystem, IExecuteSystem, ITearDownSystem
{
    private readonly Dispatcher _dispatcher = new(mainThread);

    public void Initialize() => contexts.app.SetMainThreadDispatcher(_dispatcher);

    public void Execute()
    {
        if (!contexts.app.isAppPaused) _dispatcher.Run();
    }

    public void TearDown() => contexts.app.RemoveMainThreadDispatcher();
}
