using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// What a target was last drawn from, so that a world at rest is not drawn again, and one in which only some things move is
/// drawn again only round them: the samples elsewhere still hold what drawing them anew would give.
/// </summary>
internal sealed class PictureMemory
{
    /// <summary>
    /// How far, in texels of the shadow map, the shade of a caster reaches beyond its depth: the filter's half width, the lift off
    /// the surface and the pooling of look-ups in blocks of pixels, with room to spare.
    /// </summary>
    private const float ShadowReach = 3;

    /// <summary>The pixels round a change that it may touch: edges are smoothed across one, and shadows looked up two at a time.</summary>
    private const int Margin = 2;

    private readonly List<Batch> _calls = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _casterCalls = [];
    private readonly List<Instance> _casterInstances = [];
    private (Viewpoint, Lighting, Color, ShadowFit?, Vector2Int, double) _setting;
    private bool _isInParts;

    /// <summary>The part of the picture that the last change found touches: all of it unless only things have moved.</summary>
    public PixelBox Changed { get; private set; }

    /// <summary>Whether the last change found is the world's coming to rest, for which it is drawn whole once more.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Whether the picture last drawn shows some shadow a little off its caster, as a shadow map that was kept does.</summary>
    public bool HasShadowsAstray { get; set; }

    /// <summary>Remembers the list, and tells whether it differs from the last one.</summary>
    /// <param name="surfaceAge">Changes when a surface does so by itself: when its map is repainted or its waves roll on.</param>
    public bool Update(DrawList list, Vector2Int size, double surfaceAge)
    {
        var setting = (list.Viewpoint, list.Lighting, list.Background, list.Shadows, size, surfaceAge);
        var changed = setting == _setting ? Changes(list, size) : PixelBox.Of(size);

        // A world that comes to rest after moving in places, or with shadows astray, is drawn once more whole, so that the
        // picture it keeps is exactly the one that drawing it afresh gives, even where some change escaped the parts drawn.
        IsSettling = changed.IsEmpty && (_isInParts || HasShadowsAstray);
        if (IsSettling) changed = PixelBox.Of(size);
        _isInParts = !changed.IsEmpty && changed != PixelBox.Of(size);

        _setting = setting;
        Update(_calls, list.Visible.Calls);
        Update(_instances, list.Visible.Instances);
        Update(_casterCalls, list.Casters.Calls);
        Update(_casterInstances, list.Casters.Instances);
        if (changed.IsEmpty) return false;

        Changed = changed;
        return true;
    }

    /// <summary>Keeps a copy of the present items, and tells whether they differ from those kept before.</summary>
    internal static bool Update<T>(List<T> remembered, ReadOnlySpan<T> present) where T : IEquatable<T>
    {
        if (present.SequenceEqual(CollectionsMarshal.AsSpan(remembered))) return false;

        remembered.Clear();
        remembered.AddRange(present);
        return true;
    }

    /// <summary>Where what differs from the list before shows or shades, as it was and as it is.</summary>
    private PixelBox Changes(DrawList list, Vector2Int size)
    {
        var onScreen = new Footprint(list.Viewpoint.WorldToClip, size);
        var changed = PixelBox.None;
        var isBounded = TryIncludeChanges(ref changed, onScreen, list, list.Visible, _calls, _instances, isShade: false) &&
            TryIncludeChanges(ref changed, onScreen, list, list.Casters, _casterCalls, _casterInstances, isShade: true);
        return isBounded ? changed.Widened(Margin, size) : PixelBox.Of(size);
    }

    /// <summary>
    /// Grows the pixels to hold where each copy that moved shows, or shades, and every copy of a call that came, went or changed
    /// its number of copies: a trail that starts behind a sliding block, or a burst of sparks. A call is the one before it when
    /// it is the only one of its mesh and surface in both lists.
    /// </summary>
    /// <returns>False when the calls that stayed have changed places, so that what they cover may be drawn in another order.</returns>
    private static bool TryIncludeChanges(
        ref PixelBox pixels, in Footprint onScreen, DrawList list, Batches present, List<Batch> calledBefore,
        List<Instance> placedBefore, bool isShade)
    {
        var calls = present.Calls;
        var instances = present.Instances;
        var callsBefore = CollectionsMarshal.AsSpan(calledBefore);
        var instancesBefore = CollectionsMarshal.AsSpan(placedBefore);
        var isSameCalls = calls.SequenceEqual(callsBefore);
        var lastBefore = -1;
        for (var at = 0; at < calls.Length; at++)
        {
            var call = calls[at];
            var before = isSameCalls ? at : Counterpart(call, calls, callsBefore);
            if (before < 0)
            {
                if (!TryIncludeAll(ref pixels, onScreen, list, call, instances, isShade)) return false;
                continue;
            }

            if (before < lastBefore) return false;
            lastBefore = before;
            var then = callsBefore[before];
            if (!TryIncludeDifferences(
                    ref pixels, onScreen, list, call.Mesh, instances.Slice(call.First, call.Count),
                    instancesBefore.Slice(then.First, then.Count), isShade))
                return false;
        }

        if (isSameCalls) return true;

        foreach (ref readonly var call in callsBefore)
        {
            var now = Counterpart(call, callsBefore, calls);
            if (now < 0 && !TryIncludeAll(ref pixels, onScreen, list, call, instancesBefore, isShade))
                return false;
        }

        return true;
    }

    /// <summary>Where, among the other calls, the only one of the same mesh and surface is, if this is the only one among its own.</summary>
    private static int Counterpart(in Batch call, ReadOnlySpan<Batch> own, ReadOnlySpan<Batch> others)
    {
        var (found, inOwn) = (-1, 0);
        for (var at = 0; at < others.Length; at++)
        {
            if (!others[at].IsSameKind(call)) continue;
            if (found >= 0) return -1;
            found = at;
        }

        foreach (ref readonly var other in own) inOwn += other.IsSameKind(call) ? 1 : 0;
        return inOwn == 1 ? found : -1;
    }

    /// <summary>
    /// Grows the pixels to hold where the copies of a mesh differ, as they are and as they were: each that moved, or when copies
    /// came or went, all between the first and the last that differ. Copies keep the order in which they were added.
    /// </summary>
    private static bool TryIncludeDifferences(
        ref PixelBox pixels, in Footprint onScreen, DrawList list, Mesh mesh, ReadOnlySpan<Instance> now, ReadOnlySpan<Instance> then,
        bool isShade)
    {
        var same = now.CommonPrefixLength(then);
        var (nowEnd, thenEnd) = (now.Length, then.Length);
        while (nowEnd != thenEnd && nowEnd > same && thenEnd > same && now[nowEnd - 1] == then[thenEnd - 1]) (nowEnd, thenEnd) = (nowEnd - 1, thenEnd - 1);
        for (var copy = same; copy < Math.Max(nowEnd, thenEnd); copy++)
        {
            var isMoved = copy >= nowEnd || copy >= thenEnd || now[copy] != then[copy];
            if (isMoved &&
                ((copy < nowEnd && !TryInclude(ref pixels, onScreen, list, Footprint.Of(mesh, now[copy]), isShade)) ||
                    (copy < thenEnd && !TryInclude(ref pixels, onScreen, list, Footprint.Of(mesh, then[copy]), isShade))))
                return false;
        }

        return true;
    }

    private static bool TryIncludeAll(
        ref PixelBox pixels, in Footprint onScreen, DrawList list, in Batch call, ReadOnlySpan<Instance> instances, bool isShade)
    {
        foreach (ref readonly var instance in instances.Slice(call.First, call.Count))
        {
            if (!TryInclude(ref pixels, onScreen, list, Footprint.Of(call.Mesh, instance), isShade)) return false;
        }

        return true;
    }

    private static bool TryInclude(ref PixelBox pixels, in Footprint onScreen, DrawList list, Bounds box, bool isShade) =>
        isShade ? TryIncludeShade(ref pixels, onScreen, list, box) : onScreen.TryInclude(ref pixels, box);

    /// <summary>Grows the pixels to hold all that a caster may shade: what lies below it along the sun's rays, down to the
    /// lowest thing in view that shadows fall on.</summary>
    private static bool TryIncludeShade(ref PixelBox pixels, in Footprint onScreen, DrawList list, Bounds caster)
    {
        var toSun = list.Lighting.ToSun;
        if (list.Shadows is not { } fit || list.Receivers is not { } receivers) return true;
        // A lower sun lays shadows too long to bound.
        if (toSun.Y < ShadowFit.LowestSun) return false;

        caster = caster with { Size = caster.Size + new Vector3(2 * ShadowReach * fit.TexelSize) };
        var drop = MathF.Max(caster.Max.Y - receivers.Min.Y, 0) / toSun.Y;
        return onScreen.TryInclude(ref pixels, caster) && onScreen.TryInclude(ref pixels, caster with { Center = caster.Center - drop * toSun });
    }
}
