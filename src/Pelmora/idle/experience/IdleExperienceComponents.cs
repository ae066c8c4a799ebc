namespace Corvane.Idle;

/// <summary>The player's idle level, from 0.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class IdleLevelComponent : IComponent { public int Value; }

/// <summary>The experience gathered towards the next idle level.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class IdleExperienceComponent : IComponent { public int Value; }

/// <summary>Asks for experience to be added.</summary>
[Game, DestroyAtFrameEnd]
public sealed class IdleGainExperienceComponent : IComponent { public int Value; }
