namespace Corvane.Engine;

/// <summary>The portrait screen that the app sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => Host.Current.Platform.UnsafeBorder.Shrink(Area);
}
