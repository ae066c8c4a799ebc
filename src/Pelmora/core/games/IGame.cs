namespace Corvane.Core;

/// <summary>A game that the app can host. Each of its groups must stay the same object until <see cref="Reset"/>.</summary>
public interface IGame
{
    string Name { get; }

    /// <summary>Runs before views are made and events are delivered.</summary>
    Feature? ViewBarrierSystems { get; }

    /// <summary>Runs after events, sounds and haptics.</summary>
    Feature? AfterEventsBarrierSystems { get; }

    /// <summary>The last call when the game is switched away.</summary>
    void Reset();
}
