/*
 * Links a matcher's columns to collectors: a component change reaches Update, which tests the
 * entity again, corrects the member set and hands the entity to the inlets connected for that kind
 * of change.
 */
namespace Corvane.Entities;

/// <summary>Keeps a group's members current, and passes each change on to the collectors that wait for it.</summary>
internal sealed class GroupWatch(Context context, Matcher matcher, EntitySet members)
{
    private Inlet[] _onAdded = [];
    private Inlet[] _onRemoved = [];

    public Context Context => context;

    public EntitySet Members => members;

    public IEnumerable<Column> Columns => matcher.Components.Select(index => context.Columns[index]);

    public void Update(Entity entity, bool replaced)
    {
        if (matcher.Matches(entity))
        {
            // A replacement skips Add and is passed on even though membership stays the same.
            // Otherwise Add returns false for a present member, so a change that leaves it
            // matching passes nothing.
            if (replaced || members.Add(entity)) Pass(entity, _onAdded);
        }
        else if (members.Remove(entity))
        {
            Pass(entity, _onRemoved);
        }
    }

    public void Connect(Inlet inlet, GroupChange change)
    {
        if (change.HasFlag(GroupChange.Added)) _onAdded = [.. _onAdded, inlet];
        if (change.HasFlag(GroupChange.Removed)) _onRemoved = [.. _onRemoved, inlet];
    }

    public void Disconnect(Inlet inlet)
    {
        // Builds new arrays, so a Pass under way finishes on the old one. An inlet connected for
        // several triggers loses all its entries here.
        _onAdded = Array.FindAll(_onAdded, other => other != inlet);
        _onRemoved = Array.FindAll(_onRemoved, other => other != inlet);
    }

    private static void Pass(Entity entity, Inlet[] inlets)
    {
        foreach (var inlet in inlets) inlet.Gather(entity);
    }
}
