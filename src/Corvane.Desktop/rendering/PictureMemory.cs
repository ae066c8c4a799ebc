using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// What a target was last drawn from, so that a world at rest is not drawn again, and one in which only some things move is
/// drawn again only round them: the samples elsewhere still hold what drawing them anew would give. A copy that has strayed from
/// where the picture shows it by less than <see cref="MostShift"/>, and waves that have rolled on by less than would show
/// (<see cref="WaveDrift"/>), are drawn as they were: a building that breathes, or a sea that rolls, would otherwise have the
/// whole picture drawn in every frame.
/// </summary>
/// <remarks>Copies are measured against where the picture shows them, not where they were in the frame before, so that a slow
/// drift adds up and is drawn once it would show. Once the world comes to rest, it is drawn exactly.</remarks>
internal sealed class PictureMemory
{
    /// <summary>
    /// The farthest, in pixels, that a corner of a copy's bounds may stray from where the picture shows it: less than the samples
    /// of a pixel lie apart, so that an edge crosses few samples sooner or later than it would.
    /// </summary>
    public const float MostShift = 0.25f;

    /// <summary>
    /// How far, in texels of the shadow map, the shade of a caster reaches beyond its depth: the filter's half width, the lift off
    /// the surface and the pooling of look-ups in blocks of pixels, with room to spare.
    /// </summary>
    private const float ShadowReach = 3;

    /// <summary>The pixels round a change that it may touch: edges are smoothed across one, and shadows looked up two at a time.</summary>
    private const int Margin = 2;

    private readonly PixelParts _changed = new();
    private readonly List<Batch> _calls = [];
    private readonly List<Instance> _instances = [];

    // The revision of each call's map as the picture shows it, 0 for a call without one.
    private readonly List<int> _mapRevisions = [];

    // The casters as the shadow map showed them when the picture was drawn.
    private readonly List<Batch> _casterCalls = [];
    private readonly List<Instance> _casterInstances = [];

    // As given in the frame before, to tell when the world stands still.
    private readonly List<Instance> _given = [];
    private readonly List<Instance> _castersGiven = [];

    private (Viewpoint, Lighting, Color, ShadowFit?, Vector2Int) _setting;
    private bool _isWhole;
    private bool _isInParts;

    /// <summary>The parts of the picture that the last change found touches: all of it unless only things have moved.</summary>
    public ReadOnlySpan<PixelBox> Changed => _changed.Boxes;

    /// <summary>Whether the last change found is the world's coming to rest, for which it is drawn whole once more.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>The visible copies as the picture shows them, in the calls of the list last given: the ones to draw.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The time at which the picture shows the waves: the one to draw them at.</summary>
    public double WavesTime { get; private set; }

    /// <summary>
    /// Remembers what the list shows, and finds where the picture must be drawn again for that, short of the shadows: once the
    /// shadow map is as the list needs it (<see cref="NeedsShadowMap"/>), <see cref="IncludeShades"/> adds where they change, and
    /// <see cref="Finish"/> tells whether to draw.
    /// </summary>
    /// <param name="mapRevisions">The revision of each visible call's map, which changes when it is repainted; 0 without one.</param>
    /// <param name="time">The game's time, which rolls the waves on.</param>
    public void Update(DrawList list, Vector2Int size, ReadOnlySpan<int> mapRevisions, double time)
    {
        var changed = _changed;
        changed.Clear(size);
        var setting = (list.Viewpoint, list.Lighting, list.Background, list.Shadows, size);
        var onScreen = new Footprint(list.Viewpoint.WorldToClip, size);
        var isStill = IsStill(list);
        _isWhole = setting != _setting || !TryIncludeMoves(changed, onScreen, list, mapRevisions, time);
        _setting = setting;

        // A world that comes to rest after moving in places, or with some copy or shadow shown a little off where it is, is drawn
        // once more whole, so that the picture it keeps is exactly the one that drawing it afresh gives, even where some change
        // escaped the parts drawn.
        IsSettling = !_isWhole && changed.IsEmpty && isStill && (_isInParts || IsAstray(list));
        _isWhole |= IsSettling;
        if (_isWhole) Remember(list, mapRevisions, time);
    }

    /// <summary>
    /// Whether the shadow map must be made as the list needs it: to draw the picture, or because some caster's shadow has strayed
    /// too far from where the picture shows it.
    /// </summary>
    public bool NeedsShadowMap(DrawList list) =>
        list.Shadows is { } fit && (_isWhole || !_changed.IsEmpty ||
            !new ShadowDrift(fit).Keeps(list.Casters.Calls, list.Casters.Instances, CollectionsMarshal.AsSpan(_casterCalls),
                CollectionsMarshal.AsSpan(_casterInstances)));

    /// <summary>Adds where the shadows change, between the casters as the map showed them and as it shows them now.</summary>
    public void IncludeShades(DrawList list, ReadOnlySpan<Batch> shownCalls, ReadOnlySpan<Instance> shownInstances)
    {
        var onScreen = new Footprint(list.Viewpoint.WorldToClip, _changed.Size);
        _isWhole = _isWhole ||
            !TryIncludeChanges(_changed, onScreen, list, shownCalls, shownInstances, _casterCalls, _casterInstances, isShade: true);
        Update(_casterCalls, shownCalls);
        Update(_casterInstances, shownInstances);
    }

    /// <summary>Tells whether the picture must be drawn again, in <see cref="Changed"/>.</summary>
    public bool Finish()
    {
        if (_isWhole) _changed.SetWhole();
        else _changed.Widen(Margin);
        _isInParts = !_changed.IsEmpty && !_isWhole;
        return !_changed.IsEmpty;
    }

    /// <summary>Keeps a copy of the present items, and tells whether they differ from those kept before.</summary>
    internal static bool Update<T>(List<T> remembered, ReadOnlySpan<T> present) where T : IEquatable<T>
    {
        if (present.SequenceEqual(CollectionsMarshal.AsSpan(remembered))) return false;

        remembered.Clear();
        remembered.AddRange(present);
        return true;
    }

    /// <summary>Whether nothing has moved since the frame before, nor is the sea rolling, and remembers what is given now.</summary>
    private bool IsStill(DrawList list)
    {
        var isStill = !Update(_given, list.Visible.Instances) & !Update(_castersGiven, list.Casters.Instances);
        foreach (ref readonly var call in list.Visible.Calls) isStill &= !WaveDrift.Rolls(call.Surface.Waves);
        return isStill;
    }

    /// <summary>Whether the picture shows some copy, or the shadow map some caster, a little off where it is.</summary>
    private bool IsAstray(DrawList list) =>
        !Instances.SequenceEqual(list.Visible.Instances) ||
        !list.Casters.Instances.SequenceEqual(CollectionsMarshal.AsSpan(_casterInstances));

    private void Remember(DrawList list, ReadOnlySpan<int> mapRevisions, double time)
    {
        ShowAsGiven(list.Visible, mapRevisions);
        WavesTime = time;
    }

    private void ShowAsGiven(Batches present, ReadOnlySpan<int> mapRevisions)
    {
        Update(_calls, present.Calls);
        Update(_instances, present.Instances);
        Update(_mapRevisions, mapRevisions);
    }

    /// <summary>
    /// Grows the parts to hold where each visible copy that has strayed too far shows, as it is and as it is shown, where a map
    /// has been repainted, and the sea once its waves have rolled on too far; and takes those as shown. When the calls are no
    /// longer the same, it holds every difference, as <see cref="TryIncludeChanges"/> finds them.
    /// </summary>
    /// <returns>False when the change cannot be bounded, so that it may touch any pixel.</returns>
    private bool TryIncludeMoves(PixelParts parts, in Footprint onScreen, DrawList list, ReadOnlySpan<int> mapRevisions, double time)
    {
        var present = list.Visible;
        var isSameCalls = present.Calls.SequenceEqual(CollectionsMarshal.AsSpan(_calls));
        if (!TryIncludeRepainted(parts, onScreen, present, mapRevisions, isSameCalls)) return false;

        if (isSameCalls)
        {
            if (!TryIncludeStrays(parts, onScreen, present)) return false;

            Update(_mapRevisions, mapRevisions);
        }
        else
        {
            if (!TryIncludeChanges(parts, onScreen, list, present.Calls, present.Instances, _calls, _instances, isShade: false))
                return false;

            ShowAsGiven(present, mapRevisions);
        }

        if (Math.Abs(time - WavesTime) <= WaveDrift.StillTime(list, onScreen)) return true;

        WavesTime = time;
        foreach (ref readonly var call in present.Calls)
        {
            if (!WaveDrift.Rolls(call.Surface.Waves)) continue;
            foreach (ref readonly var instance in present.Instances.Slice(call.First, call.Count))
            {
                if (!parts.TryInclude(onScreen, Footprint.Of(call, instance))) return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Grows the parts round every copy of a call whose map has been repainted since the picture showed it, such as a sign whose
    /// number changes, where the picture shows it. A call that has come is held whole by <see cref="TryIncludeChanges"/>.
    /// </summary>
    private bool TryIncludeRepainted(
        PixelParts parts, in Footprint onScreen, Batches present, ReadOnlySpan<int> mapRevisions, bool isSameCalls)
    {
        var callsBefore = CollectionsMarshal.AsSpan(_calls);
        var revisionsBefore = CollectionsMarshal.AsSpan(_mapRevisions);
        var shown = isSameCalls ? CollectionsMarshal.AsSpan(_instances) : present.Instances;
        for (var at = 0; at < present.Calls.Length; at++)
        {
            ref readonly var call = ref present.Calls[at];
            var before = isSameCalls ? at : Counterpart(call, present.Calls, callsBefore);
            if (before < 0 || revisionsBefore[before] == mapRevisions[at]) continue;

            foreach (ref readonly var instance in shown.Slice(call.First, call.Count))
            {
                if (!parts.TryInclude(onScreen, Footprint.Of(call, instance))) return false;
            }
        }

        return true;
    }

    /// <summary>Grows the parts round each copy that has strayed too far from where the picture shows it, and shows it there.</summary>
    private bool TryIncludeStrays(PixelParts parts, in Footprint onScreen, Batches present)
    {
        var shown = CollectionsMarshal.AsSpan(_instances);
        foreach (ref readonly var call in present.Calls)
        {
            for (var copy = call.First; copy < call.First + call.Count; copy++)
            {
                ref readonly var now = ref present.Instances[copy];
                ref var then = ref shown[copy];
                if (now == then || (now.Color == then.Color && now.Glow == then.Glow && IsNear(onScreen, call.Mesh, now, then))) continue;

                if (!parts.TryInclude(onScreen, Footprint.Of(call, now)) ||
                    !parts.TryInclude(onScreen, Footprint.Of(call, then)))
                    return false;

                then = now;
            }
        }

        return true;
    }

    private static bool IsNear(in Footprint onScreen, Mesh mesh, in Instance now, in Instance then) =>
        onScreen.Shift(mesh.Bounds, now, then) <= MostShift;

    /// <summary>
    /// Grows the parts to hold where each copy that moved shows, or shades, and every copy of a call that came, went or changed
    /// its number of copies: a trail that starts behind a sliding block, or a burst of sparks. A call is the one before it when
    /// it is the only one of its mesh and surface in both lists.
    /// </summary>
    /// <returns>False when the calls that stayed have changed places, so that what they cover may be drawn in another order.</returns>
    private static bool TryIncludeChanges(
        PixelParts parts, in Footprint onScreen, DrawList list, ReadOnlySpan<Batch> calls, ReadOnlySpan<Instance> instances,
        List<Batch> calledBefore, List<Instance> placedBefore, bool isShade)
    {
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
                if (!TryIncludeAll(parts, onScreen, list, call, instances, isShade)) return false;
                continue;
            }

            if (before < lastBefore) return false;
            lastBefore = before;
            var then = callsBefore[before];
            if (!TryIncludeDifferences(
                    parts, onScreen, list, call, instances.Slice(call.First, call.Count),
                    instancesBefore.Slice(then.First, then.Count), isShade))
                return false;
        }

        if (isSameCalls) return true;

        foreach (ref readonly var call in callsBefore)
        {
            var now = Counterpart(call, callsBefore, calls);
            if (now < 0 && !TryIncludeAll(parts, onScreen, list, call, instancesBefore, isShade))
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
    /// Grows the parts to hold where the copies of a call's mesh differ, as they are and as they were: each that moved, or when copies
    /// came or went, all between the first and the last that differ. Copies keep the order in which they were added.
    /// </summary>
    private static bool TryIncludeDifferences(
        PixelParts parts, in Footprint onScreen, DrawList list, in Batch call, ReadOnlySpan<Instance> now,
        ReadOnlySpan<Instance> then, bool isShade)
    {
        // Compared copy by copy, as below, since the framework's way makes a comparer the first time that it is used.
        var same = 0;
        while (same < now.Length && same < then.Length && now[same] == then[same]) same++;
        var (nowEnd, thenEnd) = (now.Length, then.Length);
        while (nowEnd != thenEnd && nowEnd > same && thenEnd > same && now[nowEnd - 1] == then[thenEnd - 1]) (nowEnd, thenEnd) = (nowEnd - 1, thenEnd - 1);
        for (var copy = same; copy < Math.Max(nowEnd, thenEnd); copy++)
        {
            var isMoved = copy >= nowEnd || copy >= thenEnd || now[copy] != then[copy];
            if (isMoved &&
                ((copy < nowEnd && !TryInclude(parts, onScreen, list, Footprint.Of(call, now[copy]), isShade)) ||
                    (copy < thenEnd && !TryInclude(parts, onScreen, list, Footprint.Of(call, then[copy]), isShade))))
                return false;
        }

        return true;
    }

    private static bool TryIncludeAll(
        PixelParts parts, in Footprint onScreen, DrawList list, in Batch call, ReadOnlySpan<Instance> instances, bool isShade)
    {
        foreach (ref readonly var instance in instances.Slice(call.First, call.Count))
        {
            if (!TryInclude(parts, onScreen, list, Footprint.Of(call, instance), isShade)) return false;
        }

        return true;
    }

    private static bool TryInclude(PixelParts parts, in Footprint onScreen, DrawList list, Bounds box, bool isShade) =>
        isShade ? TryIncludeShade(parts, onScreen, list, box) : parts.TryInclude(onScreen, box);

    /// <summary>Grows the parts to hold all that a caster may shade: what lies below it along the sun's rays, down to the
    /// lowest thing in view that shadows fall on and that lies under it.</summary>
    private static bool TryIncludeShade(PixelParts parts, in Footprint onScreen, DrawList list, Bounds caster)
    {
        var toSun = list.Lighting.ToSun;
        if (list.Shadows is not { } fit) return true;
        // A lower sun lays shadows too long to bound.
        if (toSun.Y < ShadowFit.LowestSun) return false;

        caster = caster with { Size = caster.Size + new Vector3(2 * ShadowReach * fit.TexelSize) };
        if (list.LowestReceiverUnder(caster) is not { } lowest) return true;

        var drop = MathF.Max(caster.Max.Y - lowest, 0) / toSun.Y;
        var shaded = PixelBox.None;
        if (!onScreen.TryInclude(ref shaded, caster) || !onScreen.TryInclude(ref shaded, caster with { Center = caster.Center - drop * toSun }))
            return false;

        parts.Add(shaded);
        return true;
    }
}
