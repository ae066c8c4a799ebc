namespace Corvane.Engine;

/// <summary>Where the <see cref="Screen"/> lies in a window: the one transform that serves drawing and hit-testing.</summary>
public readonly record struct Letterbox
{
    public Letterbox(Vector2Int windowSize)
    {
        var fit = MathF.Min((float)windowSize.X / Screen.Width, (float)windowSize.Y / Screen.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * fit));
        Viewport = new Rect(Vector2.Truncate((windowSize - size) / 2), size);
        WindowSize = windowSize;
    }

    public Vector2Int WindowSize { get; }

    /// <summary>In whole pixels from the window's bottom left.</summary>
    public Rect Viewport { get; }

    /// <summary>Pixels per screen unit.</summary>
    public Vector2 Scale => Viewport.Size / Screen.Size;

    /// <summary>The screen point under a point that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint.WithY(WindowSize.Y - windowPoint.Y) - Viewport.Min) / Scale;
}
