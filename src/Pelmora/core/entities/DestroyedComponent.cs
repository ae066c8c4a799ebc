namespace Corvane.Core;

/// <summary>The way to destroy an entity: its listeners hear of it after all other events, and it goes at the end of the frame.</summary>
[App, Game, GameState, Events(Notify.Self, Order = 2), DestroyAtFrameEnd(LastIn = ["Game", "GameState"])]
public sealed class DestroyedComponent : IComponent;
