namespace Corvane.Services;

/// <summary>A member of a game's features that keeps a processor among the app's link systems for as long as that game is active.</summary>
public sealed class RegisterDynamicLinkProcessorSystem<T>(Contexts contexts) : IInitializeSystem, ITearDownSystem
    where T : AbstractDynamicLinkProcessor, new()
{
    private DynamicLinkProcessorSystem<T>? _system;

    public void Initialize() => contexts.app.dynamicLinkSystems.value.Add(_system = new DynamicLinkProcessorSystem<T>(contexts));

    public void TearDown()
    {
        if (_system is null) return;

        contexts.app.dynamicLinkSystems.value.Remove(_system);
        _system.Deactivate();
        _system = null;
    }
}
