namespace Corvane.Core;

/// <summary>Saves and restores where an object stands.</summary>
public static class TransformExtensions
{
    public static void Apply(this SceneObject t, TransformData transformData) => (t.Position, t.Rotation) = transformData;

    public static TransformData GetTransformData(this SceneObject t) => new(t.Position, t.Rotation);
}
