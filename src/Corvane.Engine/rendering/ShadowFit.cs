namespace Corvane.Engine;

/// <summary>
/// The sun's view for a shadow map. It covers only where a caster can shade something that is seen, in texels that are fixed to the
/// world, so shadows hold still when the camera moves.
/// </summary>
/// <param name="WorldToMap">Gives x and y in texels, and the depth from 0 to 1.</param>
/// <param name="TexelSize">In world units.</param>
/// <param name="TexelDepth">A texel's width along the sun's rays, in the map's depth.</param>
public readonly record struct ShadowFit(Matrix4x4 WorldToMap, Vector2Int Size, float TexelSize, float TexelDepth)
{
    public const int LargestSize = 1024;

    /// <summary>The height of the lowest sun that the map follows; a lower one lays its shadows as this one does.</summary>
    public const float LowestSun = 0.1f;

    /// <summary>The map's sides are multiples of this, so that it is seldom made anew.</summary>
    private const int SizeStep = 64;

    /// <summary>How far beyond the map's edge, in texels, a point's look-ups may still reach into it.</summary>
    private const float LookUpReach = 3;

    /// <summary>The filter blurs over this many texels, and as many are kept free round the casters.</summary>
    private const int BlurTexels = 3;

    /// <summary>The size of the map drawn, which holds the fitted <see cref="Size"/> and may reach beyond it.</summary>
    public Vector2Int MapSize => new((Size.X + SizeStep - 1) / SizeStep * SizeStep, (Size.Y + SizeStep - 1) / SizeStep * SizeStep);

    /// <summary>Whether the map can shade anything in a box of the world. All beyond it lies in the sun: its outermost texels stay
    /// empty, and they are what a look-up beyond the edge finds.</summary>
    public bool Reaches(in Bounds bounds)
    {
        var inMap = bounds.Transformed(WorldToMap);
        return Vector2.GreaterThanAll(inMap.Max.XY, new Vector2(1 - LookUpReach)) &&
            Vector2.LessThanAll(inMap.Min.XY, (Vector2)MapSize - new Vector2(1 - LookUpReach));
    }

    /// <summary>
    /// Takes a point to the x and z of its shadow on level ground, and its distance along the sun's ray. Unlike a turn towards the sun,
    /// this keeps the texels square to the world's axes, so that the shadows of things on a grid have straight edges.
    /// </summary>
    internal static Matrix4x4 SunSpace(Vector3 toSun)
    {
        var ofHeight = new Vector4(-toSun.X, -toSun.Z, -1, 0) / MathF.Max(toSun.Y, LowestSun);
        return Matrix4x4.Create(Vector4.UnitX, ofHeight, Vector4.UnitY, Vector4.UnitW);
    }

    /// <summary>The box, in the sun's space, round the part of a view that lies between two heights; none when no part does.</summary>
    internal static Bounds? SeenRegion(in Viewpoint viewpoint, float distance, float low, float high, in Matrix4x4 toSunSpace)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++) corners[i] = viewpoint.PointAt(new Vector2((i & 1) * 2 - 1, (i & 2) - 1), i < 4 ? 0 : distance);

        Bounds? region = null;
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis <= 4; axis *= 2)
            {
                var (a, b) = (corners[corner], corners[corner ^ axis]);
                if (MathF.Max(a.Y, b.Y) < low || MathF.Min(a.Y, b.Y) > high) continue;

                // Each edge is met from both of its ends, and gives the point between the heights that is nearest to that end.
                var point = Vector3.Transform(Vector3.Lerp(a, b, Maths.InverseLerp(a.Y, b.Y, Math.Clamp(a.Y, low, high))), toSunSpace);
                region = region?.Including(point) ?? new Bounds(point, Vector3.Zero);
            }
        }

        return region;
    }

    internal static ShadowFit Covering(Bounds casters, Bounds seen, in Matrix4x4 toSunSpace, float softness)
    {
        var (min, max) = (Vector2.Max(casters.Min.XY, seen.Min.XY), Vector2.Min(casters.Max.XY, seen.Max.XY));

        // Texels grow in steps when the map would be too large, since every change of their size makes shadows shimmer.
        var texel = MathF.Max(softness, 0.001f) / BlurTexels;
        while (MathF.Max(max.X - min.X, max.Y - min.Y) / texel > LargestSize - 2 * BlurTexels - 2) texel *= 1.25f;

        var origin = Vector2.Round(min / texel, MidpointRounding.ToNegativeInfinity) - new Vector2(BlurTexels);
        var size = Vector2.Round(max / texel, MidpointRounding.ToPositiveInfinity) + new Vector2(BlurTexels) - origin;
        var (nearest, depth) = (MathF.Floor(casters.Min.Z) - 1, MathF.Ceiling(casters.Size.Z) + 4);
        var toMap = Matrix4x4.CreateScale(1 / texel, 1 / texel, 1 / depth) *
            Matrix4x4.CreateTranslation(-new Vector3(origin, nearest / depth));
        return new ShadowFit(toSunSpace * toMap, new Vector2Int((int)size.X, (int)size.Y), texel, texel / depth);
    }
}
