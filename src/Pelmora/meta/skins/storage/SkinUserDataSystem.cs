namespace Corvane.Meta;

/// <summary>Restores something that several entities hold, and saves it for each one on which it changes.</summary>
public abstract class SkinUserDataSystem(Contexts contexts, ITrigger<GameEntity> trigger) : EntityUserDataSystem<GameEntity>(trigger)
{
    protected GameContext Game { get; } = contexts.game;
    protected SkinStorage Storage { get; } = SkinStorage.Of(contexts);
}
