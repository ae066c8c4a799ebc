namespace Corvane.Engine;

/// <summary>
/// The world is left-handed: x east, y up, z north. A yaw of +90° turns +z to +x and a positive pitch looks down.
/// Vectors and quaternions need no conversion for that; only a camera's projection does.
/// </summary>
public static class WorldSpace
{
    extension(Vector2 vector)
    {
        public Vector2 WithX(float x) => new(x, vector.Y);
        public Vector2 WithY(float y) => new(vector.X, y);
    }

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);
        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);
        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation without roll that turns +z to <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.WithY(0).Length()), 0);

        /// <summary>Pitch, yaw and roll, each from −180 to 180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

                // Looking straight up or down, yaw and roll turn about the same axis: the yaw takes all of it.
                return Maths.RadiansToDegrees * (MathF.Abs(m.M32) > 0.999999f
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
