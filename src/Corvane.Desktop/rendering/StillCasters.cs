using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Tells the shadow casters that stood still since the map was drawn from those that moved, and remembers which still ones a
/// map holds the depth of, so that the map can be copied and only the others drawn anew over it: a passing train or a sliding
/// block then costs the shadow pass only its own meshes. Depth is the nearest of all that was drawn, so the order of the two
/// makes no difference. A caster stands still while its shadow strays no farther than <see cref="ShadowDrift"/> allows from
/// where the map shows it.
/// </summary>
internal sealed class StillCasters
{
    private readonly List<bool> _isStill = [];
    private readonly List<Batch> _keptCalls = [];
    private readonly List<Instance> _keptInstances = [];
    private readonly List<Batch> _stillCalls = [];
    private readonly List<Instance> _stillInstances = [];

    /// <summary>Whether any of the casters last sorted stood still.</summary>
    public bool Any => _stillCalls.Count > 0;

    /// <summary>Whether the casters that stood still are others than those whose depth was last kept, or have strayed from it.</summary>
    public bool HaveChanged(in ShadowDrift drift) =>
        !drift.Keeps(
            CollectionsMarshal.AsSpan(_stillCalls), CollectionsMarshal.AsSpan(_stillInstances), CollectionsMarshal.AsSpan(_keptCalls),
            CollectionsMarshal.AsSpan(_keptInstances));

    /// <summary>Whether a call of the casters last sorted stood still.</summary>
    public bool IsStill(int call) => _isStill[call];

    /// <summary>
    /// Sorts the casters against those that the map shows: a call stood still when the call at its place there drew the same
    /// mesh in nearly the same places. One that has only moved to another place in the list counts as moved, which costs a
    /// drawing but is never wrong.
    /// </summary>
    public void Sort(Batches present, ReadOnlySpan<Batch> callsBefore, ReadOnlySpan<Instance> instancesBefore, in ShadowDrift drift)
    {
        var calls = present.Calls;
        var instances = present.Instances;
        _isStill.Clear();
        _stillCalls.Clear();
        _stillInstances.Clear();
        for (var at = 0; at < calls.Length; at++)
        {
            var call = calls[at];
            var isStill = at < callsBefore.Length && IsSame(call, instances, callsBefore[at], instancesBefore, drift);
            _isStill.Add(isStill);
            if (!isStill) continue;

            _stillCalls.Add(call with { First = _stillInstances.Count });
            _stillInstances.AddRange(instances.Slice(call.First, call.Count));
        }
    }

    /// <summary>Makes room for sorting such casters, so that doing so later takes no memory.</summary>
    public void Prepare(Batches casters)
    {
        var (calls, instances) = (casters.Calls.Length, casters.Instances.Length);
        _isStill.EnsureCapacity(calls);
        _stillCalls.EnsureCapacity(calls);
        _keptCalls.EnsureCapacity(calls);
        _stillInstances.EnsureCapacity(instances);
        _keptInstances.EnsureCapacity(instances);
    }

    /// <summary>Remembers that the depth of the casters that stood still has been drawn, for <see cref="HaveChanged"/>.</summary>
    public void Keep()
    {
        Forget();
        _keptCalls.AddRange(CollectionsMarshal.AsSpan(_stillCalls));
        _keptInstances.AddRange(CollectionsMarshal.AsSpan(_stillInstances));
    }

    /// <summary>
    /// Gives each call of the casters last sorted that stood still the places in which its depth was kept, which may be a little
    /// off those it has now: where the map shows it.
    /// </summary>
    public void PlaceAsKept(ReadOnlySpan<Batch> calls, Span<Instance> instances)
    {
        var kept = CollectionsMarshal.AsSpan(_keptCalls);
        var keptInstances = CollectionsMarshal.AsSpan(_keptInstances);
        var next = 0;
        for (var at = 0; at < calls.Length; at++)
        {
            if (!_isStill[at]) continue;

            var call = kept[next++];
            keptInstances.Slice(call.First, call.Count).CopyTo(instances.Slice(calls[at].First, calls[at].Count));
        }
    }

    /// <summary>Forgets the depth kept: once the map covers another part of the world, it holds nothing of use.</summary>
    public void Forget()
    {
        _keptCalls.Clear();
        _keptInstances.Clear();
    }

    private static bool IsSame(
        in Batch call, ReadOnlySpan<Instance> instances, in Batch before, ReadOnlySpan<Instance> instancesBefore, in ShadowDrift drift) =>
        call.IsSameKind(before) &&
        drift.Keeps(call.Mesh, instances.Slice(call.First, call.Count), instancesBefore.Slice(before.First, before.Count));
}
