namespace Corvane.Ui;

/// <summary>The canvas of the app's own screens and popups.</summary>
[Game, Unique]
public sealed class AppCanvasComponent : IComponent;

/// <summary>The canvas in front of all others, which ignores the safe area.</summary>
[Game, Unique]
public sealed class AppUnsafeForegroundCanvasComponent : IComponent;

/// <summary>The canvas of the game's screens and popups.</summary>
[Game, Unique]
public sealed class GameCanvasComponent : IComponent;

/// <summary>The screen's insets outside the safe area, in pixels.</summary>
[App, Unique, Events(Notify.Any)]
public sealed class SafeAreaComponent : IComponent
{
    public int Top;
    public int Bottom;
    public int Left;
    public int Right;
}

/// <summary>The insets summed by axis, in pixels and in canvas units, and the canvas size that leaves room for them.</summary>
[App, Unique]
public sealed class SafeAreaFactorComponent : IComponent
{
    public Vector2 BorderScreenSize;
    public Vector2 BorderCanvasSize;
    public Vector2 RequiredCanvasSize;
}
