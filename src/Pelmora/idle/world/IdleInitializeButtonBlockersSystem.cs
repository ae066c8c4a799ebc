namespace Corvane.Idle;

/// <summary>Starts with nothing that keeps the idle world from opening.</summary>
public sealed class IdleInitializeButtonBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetIdleOpenButtonBlockers([]);
}
