namespace Corvane.Engine;

/// <summary>Hides whatever its descendants draw outside its object's rectangle, from the eye and from the pointer.</summary>
public sealed class Clip : Behaviour
{
    /// <summary>Rounds the corners, for the eye only.</summary>
    public float Radius { get; set; }

    public Clip? Outer => Over(Object);

    /// <summary>The nearest clip that acts on the object.</summary>
    public static Clip? Over(SceneObject sceneObject) => sceneObject.Parent?.FindInAncestors<Clip>() switch
    {
        { IsEnabled: false } disabled => disabled.Outer,
        var clip => clip,
    };

    internal bool Shows(Vector2 screenPoint) =>
        Object.Rect.Area.Contains(Object.Rect.FromScreen(screenPoint)) && (Outer?.Shows(screenPoint) ?? true);
}
