namespace Corvane.Core;

/// <summary>The camera behind the app's own screens while no game has one.</summary>
[App, Unique] public sealed class AppCameraComponent : IComponent { public required Camera Value; }
