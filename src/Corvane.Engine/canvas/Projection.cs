namespace Corvane.Engine;

/// <summary>Between a flat object's x and y and the screen, for matrices that may hold a camera's perspective.</summary>
public static class Projection
{
    extension(Matrix4x4 toScreen)
    {
        public Vector2 Project(Vector2 point)
        {
            var projected = Vector4.Transform(point, toScreen);
            return new Vector2(projected.X, projected.Y) / projected.W;
        }

        /// <summary>None where the plane is seen edge on, is scaled to nothing or lies behind the camera.</summary>
        public Vector2? Unproject(Vector2 screenPoint)
        {
            var (x, y, m) = (screenPoint.X, screenPoint.Y, toScreen);
            var point = Vector3.Cross(
                new Vector3(m.M11 - x * m.M14, m.M21 - x * m.M24, m.M41 - x * m.M44),
                new Vector3(m.M12 - y * m.M14, m.M22 - y * m.M24, m.M42 - y * m.M44));
            if (point.Z == 0) return null;

            var local = point.XY / point.Z;
            return Vector4.Transform(local, m).W > 0 ? local : null;
        }
    }

    extension(Rect area)
    {
        /// <summary>The upright box round the projected corners.</summary>
        public Rect Project(in Matrix4x4 toScreen)
        {
            var (a, b) = (toScreen.Project(area.Min), toScreen.Project(area.Max));
            var (c, d) = (toScreen.Project(area.Min.WithX(area.Max.X)), toScreen.Project(area.Max.WithX(area.Min.X)));
            return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }
}
