namespace Corvane.Idle;

/// <summary>The idle scene is present.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class IdleWorldComponent : IComponent;

/// <summary>The idle world has the screen: its islands have been made, and its camera and screens show.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class IdleWorldShownComponent : IComponent;

/// <summary>Asks for a visit to the idle world.</summary>
[Game, DestroyAtFrameEnd]
public sealed class IdleOpenWorldComponent : IComponent;

/// <summary>Asks for the visit to end.</summary>
[Game, DestroyAtFrameEnd]
public sealed class IdleCloseWorldComponent : IComponent;

/// <summary>What was in use before the visit, to be put back after it.</summary>
[Game, Unique]
public sealed class IdleRevertPropertiesComponent : IComponent
{
    public required Scene Scene;
    public required RenderSettings RenderPipelineAsset;
}

/// <summary>Whoever must keep the idle world from opening.</summary>
[Game, Unique]
public sealed class IdleOpenButtonBlockersComponent : IComponent { public required HashSet<object> Value; }
