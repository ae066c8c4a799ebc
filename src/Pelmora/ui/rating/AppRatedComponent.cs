namespace Corvane.Ui;

/// <summary>The player has rated the app, or declined to.</summary>
[App, Unique]
public sealed class AppRatedComponent : IComponent;
