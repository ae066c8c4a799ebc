namespace Corvane.Entities;

/// <summary>A piece of behaviour that takes part in one or more of the four steps.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs every frame, after all execute steps.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs once, at the end.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>A system that answers to gathered changes, and whose gathering can be switched off.</summary>
public interface IReactiveSystem : ISystem
{
    void Activate();

    /// <summary>Stops gathering, and forgets what was gathered.</summary>
    void Deactivate();
}
