namespace Corvane.Core;

/// <summary>A position and a rotation in the world.</summary>
public readonly record struct TransformData(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Blends from one to the other, never past either.</summary>
    public static TransformData Lerp(TransformData from, TransformData to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, Maths.Clamp01(t)), Quaternion.Lerp(from.Rotation, to.Rotation, Maths.Clamp01(t)));
}
