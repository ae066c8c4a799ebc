namespace Corvane.Core;

/// <summary>A service that is still starting.</summary>
[App, SingleIndex] public sealed class PendingInitializationComponent : IComponent { public required object Value; }

// These three are announced after all other changes of their frame, so that their listeners find the rest in place.
[App, Unique, Prefix("are"), Events(Notify.Any, Order = 1)] public sealed class AllServicesInitializedComponent : IComponent;
[App, Unique, Prefix("are"), Events(Notify.Any, Order = 1)] public sealed class AllScenesPreloadedComponent : IComponent;
[App, Unique, Events(Notify.Any, Order = 1)] public sealed class AppInitializedComponent : IComponent;
