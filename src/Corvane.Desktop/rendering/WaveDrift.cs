namespace Corvane.Desktop;

/// <summary>
/// How long the waves of a sea may roll on before a picture that shows them as they were would differ from one drawn afresh by
/// more than can be seen: their crests may rise or fall by <see cref="PictureMemory.MostShift"/> of a pixel where the sea is
/// nearest, and a face's shade may change by <see cref="MostShade"/>. The bounds follow the surface shader's three waves.
/// </summary>
internal static class WaveDrift
{
    /// <summary>The most that the shade of a face of the sea may change, in steps of a colour's 255: less than the eye tells.</summary>
    public const float MostShade = 2 / 255f;

    // The shader's waves take these shares of the height, and these headings' lengths; they come round at 1, 1.25 and 1.5 times the
    // rate of the longest. Each sum is the fastest that the three together can rise, tilt, or whiten with height.
    private const float RiseRate = 0.5f * 1 + 0.3f * 1.25f + 0.2f * 1.5f;
    private const float TiltRate = 0.5f * 0.9996f * 1 + 0.3f * 1.2950f * 1.25f + 0.2f * 1.8065f * 1.5f;
    private const float Whitening = 0.04f;

    /// <summary>The sun's share of the light that a face takes from it, as the shader gives it.</summary>
    private const float SunShare = 0.32f;

    public static bool Rolls(in Waves waves) => waves is { Height: > 0, Length: > 0 } && waves.Speed != 0;

    /// <summary>The seconds for which the picture may show the list's waves as they were; none when it has no waves.</summary>
    public static double StillTime(DrawList list, in Footprint onScreen)
    {
        var still = double.PositiveInfinity;
        foreach (ref readonly var call in list.Visible.Calls)
        {
            var waves = call.Surface.Waves;
            if (!Rolls(waves)) continue;

            var top = float.MinValue;
            foreach (ref readonly var instance in list.Visible.Instances.Slice(call.First, call.Count))
                top = MathF.Max(top, Footprint.Of(call, instance).Max.Y);
            still = Math.Min(still, StillTime(waves, list.Lighting, NearestScale(list.Viewpoint, onScreen, top)));
        }

        return still;
    }

    /// <param name="pixelsPerUnit">The most pixels that a unit of height takes up anywhere on the sea.</param>
    private static double StillTime(in Waves waves, in Lighting lighting, float pixelsPerUnit)
    {
        var (reach, turn) = (MathF.Tau / waves.Length, MathF.Abs(MathF.Tau * waves.Speed / waves.Length));
        var rise = waves.Height * turn * RiseRate;
        var tilt = waves.Height * reach * turn * TiltRate;

        // A face's shade changes by at most its tilt, in radians, times the light that it takes, and whitens with its height.
        var light = Brightest(lighting.Ambient) + SunShare * Brightest(lighting.Sun);
        var shade = tilt * light + Whitening * rise / waves.Height;
        return Math.Min(PictureMemory.MostShift / (rise * pixelsPerUnit), MostShade / shade);

        static float Brightest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));
    }

    /// <summary>
    /// The most pixels that a unit of height takes up where the plane at that height is nearest in view: where the rays through
    /// the picture's corners meet it, since it lies nearer along them than anywhere between. Infinite when none meets it ahead.
    /// </summary>
    private static float NearestScale(in Viewpoint viewpoint, in Footprint onScreen, float height)
    {
        var (most, meets) = (0f, false);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (near, far) = (viewpoint.PointAt(corner, 1), viewpoint.PointAt(corner, 2));
            var along = (height - near.Y) / (far.Y - near.Y);
            if (!(along > -1)) continue;

            var point = near + (far - near) * along;
            if (!onScreen.TryProject(point, out var low) || !onScreen.TryProject(point + Vector3.Up, out var high))
                return float.PositiveInfinity;
            (most, meets) = (MathF.Max(most, Vector2.Distance(low, high)), true);
        }

        return meets ? most : float.PositiveInfinity;
    }
}
