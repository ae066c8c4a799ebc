namespace Corvane.Core;

/// <summary>When the current stretch of foreground use began, in UTC.</summary>
[App, Unique] public sealed class SessionStartComponent : IComponent { public DateTime Value; }

[App, Unique] public sealed class LastSessionStartComponent : IComponent { public DateTime Value; }
[App, Unique] public sealed class FirstSessionComponent : IComponent;
[App, Unique] public sealed class TotalSessionsComponent : IComponent { public int Value; }
