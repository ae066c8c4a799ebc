namespace Corvane.Desktop;

/// <summary>What a matrix from a graphic's space to pixels does near the graphic's origin.</summary>
internal static class PixelSpace
{
    extension(Matrix4x4 toPixels)
    {
        public Vector2 PixelsPerUnit => new(toPixels.StepX.Length(), toPixels.StepY.Length());

        /// <summary>Neither turned nor tilted, but for the trace that rounding leaves on a plane that faces a camera.</summary>
        public bool IsUpright => MathF.Abs(toPixels.StepX.Y) + MathF.Abs(toPixels.StepY.X) < 1e-4f * MathF.Abs(toPixels.StepX.X)
            && MathF.Abs(toPixels.M14) + MathF.Abs(toPixels.M24) < 1e-7f * MathF.Abs(toPixels.M11);

        private Vector2 StepX => (new Vector2(toPixels.M11, toPixels.M12) - toPixels.M14 * toPixels.Project(Vector2.Zero)) / toPixels.M44;
        private Vector2 StepY => (new Vector2(toPixels.M21, toPixels.M22) - toPixels.M24 * toPixels.Project(Vector2.Zero)) / toPixels.M44;
    }
}
