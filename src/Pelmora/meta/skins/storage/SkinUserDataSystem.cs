namespace Corvane.Meta;

/// <summary>Restores something that several entities hold, and saves it for each one on which it changes.</summary>
public abstract class SkinUserDataSystem(Contexts contexts, ITrigger<GameEntity> trigger)
    : PerEntitySystem<GameEntity>(trigger), IInitializeSystem, ITearDownSystem
{
    protected GameContext Game { get; } = contexts.game;
    protected SkinStorage Storage { get; } = SkinStorage.Of(contexts);

    public abstract void Initialize();

    /// <summary>Saves a change that came after this system's turn in the last frame.</summary>
    public void TearDown() => Execute();
}
