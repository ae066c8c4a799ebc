namespace Corvane.Engine;

/// <summary>The current host's pointer as it is in this frame, in screen units.</summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;
    public static Vector2 Delta => Router.Delta;

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Router.Wheel;

    /// <summary>Whether a graphic on a canvas stops it, or it is outside the screen.</summary>
    public static bool IsOverUi => Router.IsOverUi;

    private static PointerRouter Router => Host.Current.Pointer;

    public static bool IsDown(PointerButton button = PointerButton.Primary) => Router.IsDown(button);
    public static bool WasPressed(PointerButton button = PointerButton.Primary) => Router.Changed == button && IsDown(button);
    public static bool WasReleased(PointerButton button = PointerButton.Primary) => Router.Changed == button && !IsDown(button);

    /// <summary>The object that a press at a screen point would start from, on a canvas or in the world.</summary>
    public static SceneObject? FindTargetAt(Vector2 screenPoint) => PointerRouter.HitTest(screenPoint).Target;
}
