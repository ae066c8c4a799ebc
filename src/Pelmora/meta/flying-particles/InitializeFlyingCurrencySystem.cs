namespace Corvane.Meta;

/// <summary>Puts up the one view in which all particles fly.</summary>
public sealed class InitializeFlyingCurrencySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.CreateGameCanvasView(FlyingCurrencyTemplate.Name, isPooled: true);
}
