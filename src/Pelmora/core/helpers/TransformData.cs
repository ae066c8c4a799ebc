namespace Corvane.Core;

/// <summary>A position and a rotation in the world.</summary>
public readonly record struct TransformData(Vector3 Position, Quaternion Rotation);
