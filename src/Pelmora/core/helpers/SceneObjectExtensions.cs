namespace Corvane.Core;

/// <summary>Shortcuts on scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Behaviour, new() =>
        sceneObject.Find<T>() ?? sceneObject.Add(new T());

    /// <summary>The extent in the world's x and y of the tree's active colliders; inside out when there are none.</summary>
    public static Rect GetBounds(this SceneObject sceneObject)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var collider in sceneObject.FindAll<BoxCollider>().Where(collider => collider.Object.IsActiveInHierarchy))
            (min, max) = (Vector2.Min(min, collider.WorldBounds.Min.XY), Vector2.Max(max, collider.WorldBounds.Max.XY));
        return Rect.Between(min, max);
    }
}
