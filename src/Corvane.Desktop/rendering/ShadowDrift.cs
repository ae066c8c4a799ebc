namespace Corvane.Desktop;

/// <summary>
/// Tells whether the shadows of casters have strayed so little from where a map drew them that the map still shows them: a
/// building that breathes, or a flag that sways, would otherwise have the whole map drawn in every frame. Each point of a
/// caster's bounds may have moved by <see cref="MostTexels"/> across the map, and by as much of a texel's width along the sun's
/// rays, so that one that rises is drawn anew too. The blur over three texels hides so small a step.
/// </summary>
/// <remarks>Casters are measured against the placements that the map was drawn with, not those of the frame before, so that a
/// slow drift adds up and is drawn once it would show. Once the world comes to rest, a map that shows some shadow astray is drawn
/// exactly, so that the picture kept is the one that drawing it afresh gives.</remarks>
internal readonly struct ShadowDrift
{
    /// <summary>The farthest, in texels, that a shadow may stray from where the map shows it.</summary>
    public const float MostTexels = 0.5f;

    // Each takes the change of a placement's rows to the change of a point along one of the map's axes, in texels.
    private readonly Vector3 _toAcross;
    private readonly Vector3 _toUp;
    private readonly Vector3 _toDepth;
    private readonly float _most;

    /// <param name="isExact">Whether the map must show each caster exactly where it is, as one drawn afresh would.</param>
    public ShadowDrift(in ShadowFit fit, bool isExact = false)
    {
        var toMap = fit.WorldToMap;
        _toAcross = new Vector3(toMap.M11, toMap.M21, toMap.M31);
        _toUp = new Vector3(toMap.M12, toMap.M22, toMap.M32);
        _toDepth = new Vector3(toMap.M13, toMap.M23, toMap.M33) / fit.TexelDepth;
        _most = isExact ? 0 : MostTexels;
    }

    /// <summary>Whether the calls are those drawn, and every copy's shadow lies where the map shows it.</summary>
    public bool Keeps(ReadOnlySpan<Batch> calls, ReadOnlySpan<Instance> copies, ReadOnlySpan<Batch> callsDrawn, ReadOnlySpan<Instance> copiesDrawn)
    {
        if (!calls.SequenceEqual(callsDrawn)) return false;

        foreach (ref readonly var call in calls)
        {
            if (!Keeps(call.Mesh, copies.Slice(call.First, call.Count), copiesDrawn.Slice(call.First, call.Count))) return false;
        }

        return true;
    }

    /// <summary>Whether there are as many copies of the mesh as drawn, and each one's shadow lies where the map shows it.</summary>
    public bool Keeps(Mesh mesh, ReadOnlySpan<Instance> copies, ReadOnlySpan<Instance> copiesDrawn)
    {
        if (copies.Length != copiesDrawn.Length) return false;

        var bounds = mesh.Bounds;
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        for (var copy = 0; copy < copies.Length; copy++)
        {
            ref readonly var now = ref copies[copy];
            ref readonly var then = ref copiesDrawn[copy];
            var (x, y, z) = (now.X - then.X, now.Y - then.Y, now.Z - then.Z);
            if (Strays(x * _toAcross.X + y * _toAcross.Y + z * _toAcross.Z, center, extents) ||
                Strays(x * _toUp.X + y * _toUp.Y + z * _toUp.Z, center, extents) ||
                Strays(x * _toDepth.X + y * _toDepth.Y + z * _toDepth.Z, center, extents))
                return false;
        }

        return true;
    }

    /// <param name="change">How far a point (x, y, z, 1) of the mesh has moved along an axis: its dot product with the point.</param>
    /// <returns>Whether some corner of the bounds has moved farther than the map allows, or the change is not a number.</returns>
    private bool Strays(Vector4 change, Vector4 center, Vector4 extents) =>
        !(MathF.Abs(Vector4.Dot(change, center)) + Vector4.Dot(Vector4.Abs(change), extents) <= _most);
}
