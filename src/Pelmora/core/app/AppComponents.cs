/*
 * Declares unique components of the app context: some carry systems, while AppPausedComponent has
 * no data, so its presence alone is the state.
 */
namespace Corvane.Core;

[App, Unique] public sealed class AppSystemsComponent : IComponent { public required AppSystems value; }
[App, Unique] public sealed class AppSystemsViewBarrierComponent : IComponent { public required SystemGroup Value; }
[App, Unique] public sealed class AppSystemsAfterEventsBarrierComponent : IComponent { public required SystemGroup Value; }
/// <summary>
/// Notifies on removal too, so listeners also learn when the state ends.
/// </summary>
[App, Unique, Events(Notify.Any | Notify.AnyRemoved)] public sealed class AppPausedComponent : IComponent;
