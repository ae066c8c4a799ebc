namespace Corvane.Core;

/// <summary>What the probes have found.</summary>
public enum Reachability { None, Online, Offline }

[App, Unique, Events(Notify.Any)] public sealed class ReachabilityComponent : IComponent { public Reachability Value; }

/// <summary>What the device itself says of its connection.</summary>
[App, Unique] public sealed class NetworkStatusComponent : IComponent { public NetworkKind Value; }
