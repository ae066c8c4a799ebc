namespace Corvane.Ui;

/// <summary>The loading overlay is wanted.</summary>
[App, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class AsyncLoadingComponent : IComponent;

/// <summary>On the loading entity: the overlay fades in.</summary>
[App]
public sealed class AsyncLoadingFadeInComponent : IComponent;

/// <summary>On the loading entity: the overlay offers its close button after a while.</summary>
[App]
public sealed class CancelableComponent : IComponent;
