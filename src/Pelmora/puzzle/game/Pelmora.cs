namespace Pelmora;

/// <summary>The game, as the framework hosts it.</summary>
public sealed class Pelmora : IGame
{
    private Feature? _viewBarrierSystems;

    public string Name => "Pelmora";
    public Feature ViewBarrierSystems => _viewBarrierSystems ??= new GameFeatures(Contexts.sharedInstance);
    public Feature? AfterEventsBarrierSystems => null;

    public void Reset() => _viewBarrierSystems = null;
}
