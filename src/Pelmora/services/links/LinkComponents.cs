namespace Corvane.Services;

/// <summary>The deep link received last, until a processor consumes it.</summary>
[App, Unique] public sealed class DynamicLinkComponent : IComponent { public required Uri Value; }

/// <summary>The group to which a game adds its link processors.</summary>
[App, Unique] public sealed class DynamicLinkSystemsComponent : IComponent { public required DynamicLinkSystems value; }
