namespace Corvane.Engine;

/// <summary>A place to look from and a left-handed projection onto x and y from −1 to 1 and z from 0 to 1.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Forward { get; } = Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 WorldToClip { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    public float DepthOf(Vector3 worldPoint) => Vector3.Dot(worldPoint - Position, Forward);

    /// <summary>How much of the picture's half height one world unit takes up at that point.</summary>
    public float ScaleAt(Vector3 worldPoint) => Projection.M22 / Vector4.Transform(worldPoint, WorldToClip).W;

    public Vector2 Project(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, WorldToClip);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    /// <summary>The world point at that depth which is projected to <paramref name="projected"/>.</summary>
    public Vector3 PointAt(Vector2 projected, float depth)
    {
        var across = projected * (depth * Projection.M34 + Projection.M44) / new Vector2(Projection.M11, Projection.M22);
        return Position + Rotation.Rotate(new Vector3(across, depth));
    }
}
